using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantora.Tools.Sync;

/// <summary>Replaces a catalogue's rows by those of its tab, wholly or not at all.</summary>
public sealed class CatalogueSync(HttpClient client, string dataFolder)
{
    // People read these files and their diffs, so apostrophes, markup and other scripts stay as they are.
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Gives the number of rows written.</summary>
    /// <exception cref="CatalogueException">Something went wrong, and the file is as it was.</exception>
    public async Task<int> Sync(CatalogueFile file)
    {
        var reader = new CatalogueReader(dataFolder);
        var document = reader.Open(file.Path) ?? throw new CatalogueException(reader.Problems);
        string Id(string key) => document[key]?.ToString() is { Length: > 0 } id
            ? Uri.EscapeDataString(id)
            : throw new CatalogueException([new(file.Path, "", key, "is empty")]);

        var tab = new ReadGoogleSheets(file);
        var address = $"/spreadsheet/ccc?key={Id("sheetId")}&usp=sharing&output=csv&id=KEY&gid={Id("gId")}";
        var rows = tab.FillData(await LoadWebClient(address, tab));
        document[file.Name] = rows;

        var log = new MemoryLog();
        if (new DiskFiles(dataFolder, log).Write(file.Path, document.ToJsonString(Readable) + "\n")) return rows.Count;
        throw new CatalogueException([new(file.Path, "", "", $"cannot be written. {log.Errors.First().Exception?.Message}")]);
    }

    private async Task<string> LoadWebClient(string address, ReadGoogleSheets tab)
    {
        try
        {
            return await client.GetStringAsync(address);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            throw tab.Failure($"could not be downloaded. {exception.Message}");
        }
    }
}
