/*
 * Runs the sync command against a local SheetServer and checks the catalogue file it writes, its
 * exit code and its messages. A test works on a DataCopy, so the edits and downloads do not touch
 * the data it was copied from. Link gives a catalogue its sheet and tab, Sync starts the command
 * with the copy's folder, and errors collect in _errors. Export turns catalogue rows into CSV for
 * the round trip.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Vantora.Tests.Content;
using Vantora.Tools.Sync;

namespace Vantora.Tests.Sync;

public sealed class SyncTests : IDisposable
{
    private readonly DataCopy _data = new();
    private readonly StringWriter _errors = new();

    public static TheoryData<string> Names => [.. CatalogueFile.All.Select(file => file.Name)];

    public void Dispose() => _data.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_catalogue_served_as_csv_comes_back_identical(string name)
    {
        var file = CatalogueFile.All.Single(file => file.Name == name);
        var rows = JsonNode.Parse(_data[file])![name]!.AsArray();
        using var server = new SheetServer(Export(rows));
        // The rows are emptied first, so equal rows afterwards can have come from the server
        // alone.
        _data.Edit(file, document => document[name] = new JsonArray());
        Link(file);

        Assert.Equal(0, await Sync(file, server.Host));

        Assert.True(JsonNode.DeepEquals(rows, JsonNode.Parse(_data[file])![name]));
        // The key set by Link is "a&b c". Its ampersand must travel as %26 and its blank as %20,
        // or the key would break up the query.
        Assert.Equal("/spreadsheet/ccc?key=a%26b%20c&usp=sharing&output=csv&id=KEY&gid=7", await server.Request);
    }

    [Fact]
    public async Task A_tab_may_be_as_untidy_as_its_authors()
    {
        // The # before the id, the blank after the first Message and the unnamed column must do no
        // harm; of the two Message columns the second counts. The second row is notes and is
        // skipped whole, line break included. Row 9002 is short and gets an empty message. The row
        // without an id ends the table, so 9003 is not read.
        using var server = new SheetServer(
            "#TutorialId,Message ,Message,,Message_J\r\n" +
            "notes,\"on, two\r\nlines\"\r\n" +
            "9001,ignored,\"Roll, then \"\"drag\"\"\r\nand drop/z now\",ignored,振る\r\n" +
            "9002\r\n" +
            ",the end\r\n" +
            "9003,,never read");
        Link(CatalogueFile.Tutorials);

        Assert.Equal(0, await Sync(CatalogueFile.Tutorials, server.Host));

        var tips = Catalogues.Load(_data.Folder).Tutorials;
        // Doubled quotes become single ones, the line break becomes a plain \n, and /z turns into
        // a comma.
        Assert.Equal(["Roll, then \"drag\"\nand drop, now", ""], tips.Select(tip => tip.Message.English));
        Assert.Contains("\"Message_J\": \"振る\"", _data[CatalogueFile.Tutorials]);
    }

    /// <summary>
    /// Row numbers count the header as 1 and the notes row as 2, so the bad price of 7002 is in row
    /// 4. The web page has a quote that is not closed, and it must still end in the message about
    /// the missing column.
    /// </summary>
    [Theory]
    [InlineData(404, "", "tab items: could not be downloaded")]
    [InlineData(200, "", "tab items: has no ItemId column")]
    [InlineData(200, "<html lang=\"en>\r\n\r\n<p>Sign in", "tab items: has no ItemId column")]
    [InlineData(200, "ItemId,Tier,Price,CardImage\r\n\r\n7001,1,2,a\r\n7002,1,x,a", "tab items, row 4, Price: cannot be \"x\"")]
    [InlineData(200, "ItemId,Tier,Price,CardImage,Unique\r\n\r\n7001,1,2,a,yes", "tab items, row 3, Unique: cannot be \"yes\"")]
    public async Task A_failure_is_named_and_leaves_the_file_as_it_was(int status, string page, string message)
    {
        using var server = new SheetServer(page, status);
        Link(CatalogueFile.Items);
        var before = _data[CatalogueFile.Items];

        Assert.Equal(1, await Sync(CatalogueFile.Items, server.Host));

        Assert.StartsWith(message, _errors.ToString());
        Assert.Equal(before, _data[CatalogueFile.Items]);
    }

    [Fact]
    public async Task The_host_is_a_deployment_setting()
    {
        using var server = new SheetServer("TutorialId\r\n\r\n9001");
        Link(CatalogueFile.Tutorials);
        // With neither an option nor a deployment file to name a host, the command fails. The
        // server answers a single request, so it is still free for the second run.
        Assert.Equal(1, await Sync(CatalogueFile.Tutorials, host: null));

        File.WriteAllText(Path.Join(_data.Folder, Deployment.FileName), $$"""{ "spreadsheetHost": "{{server.Host}}" }""");

        Assert.Equal(0, await Sync(CatalogueFile.Tutorials, host: null));
    }

    private static string Export(JsonArray rows)
    {
        // Rows may lack some fields, so the columns are the union over the rows, in order of first
        // appearance.
        var fields = rows.SelectMany(row => row!.AsObject().Select(field => field.Key)).Distinct().ToList();
        // The tab's column is called Stages where the catalogue has StageList. The notes line
        // below fills the second row, which the import skips.
        var header = string.Join(',', fields).Replace("StageList", "Stages");
        var records = rows.Select(row => string.Join(',', fields.Select(field => Cell(row![field]))));
        return string.Join("\r\n", [header, "notes", .. records]);

        // Lists are joined with asterisks. Other values are quoted with their inner quotes
        // doubled, and a field that a row lacks becomes an empty quoted cell.
        static string Cell(JsonNode? value) => value is JsonArray stages
            ? string.Join('*', stages)
            : $"\"{value?.ToString().Replace("\"", "\"\"")}\"";
    }

    private void Link(CatalogueFile file) =>
        _data.Edit(file, document => (document["sheetId"], document["gId"]) = ("a&b c", "7"));

    /// <summary>
    /// A null host leaves the option out altogether, so the command has to find the host in the
    /// deployment file.
    /// </summary>
    private Task<int> Sync(CatalogueFile file, string? host) => SyncCommand.Create()
        .Parse([file.Name, "--data", _data.Folder, .. host is null ? [] : new[] { "--host", host }])
        .InvokeAsync(new InvocationConfiguration { Output = TextWriter.Null, Error = _errors });
}
