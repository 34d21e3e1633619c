/*
 * Gives tests a private folder with the shipped catalogues and board settings, so that they can
 * damage data without touching the shipped files. The indexer and Write replace raw text, which
 * need not be valid, while Set goes through Edit and changes parsed JSON. Dispose ends the
 * temporary folder's life, so loads and checks have to finish before it.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Vantora.Tests.Content;

/// <summary>A copy of the catalogues that a test may spoil.</summary>
internal sealed class DataCopy : IDisposable
{
    public static readonly string Shipped = Path.Join(AppContext.BaseDirectory, "data");

    /// <summary>
    /// The path of the sources comes from the assembly's metadata. Single throws if that entry is
    /// missing or doubled.
    /// </summary>
    public static readonly SourceScan GameSources = new(typeof(DataCopy).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "GameSources").Value!);

    private readonly TempFolder _folder = new();

    public DataCopy()
    {
        // File.Copy does not create folders, so this one must exist first.
        Directory.CreateDirectory(Path.Join(Folder, "catalogues"));
        foreach (var path in CatalogueFile.All.Select(file => file.Path).Append(BoardSettings.FileName))
            File.Copy(Path.Join(Shipped, path), Path.Join(Folder, path));
    }

    public string Folder => _folder.Path;

    public string this[CatalogueFile file]
    {
        get => File.ReadAllText(Path.Join(Folder, file.Path));
        set => File.WriteAllText(Path.Join(Folder, file.Path), value);
    }

    public void Write(string path, string text)
    {
        var file = new FileInfo(Path.Join(Folder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Stands in for the game's sources with one file of code.</summary>
    public SourceScan Sources(string code)
    {
        Write("Screen.cs", code);
        return new SourceScan(Folder);
    }

    public void Edit(CatalogueFile file, Action<JsonNode> change)
    {
        // Parsing needs valid JSON, so Edit and Set cannot follow a change that broke the file.
        var document = JsonNode.Parse(this[file])!;
        change(document);
        this[file] = document.ToJsonString();
    }

    /// <summary>Gives a row's field a JSON value, or takes the field out.</summary>
    public void Set(CatalogueFile file, int id, string field, string? json) => Edit(file, document =>
    {
        // The first row with the id wins, and no match throws. The search reads the id of each row
        // on its way, so it also throws at a row whose id was taken out.
        var row = document[file.Name]!.AsArray().First(row => (int)row![file.IdField]! == id)!.AsObject();
        // A null argument removes the field; the text "null" would store a JSON null instead.
        if (json is null) row.Remove(field);
        else row[field] = JsonNode.Parse(json);
    });

    public void Dispose() => _folder.Dispose();
}
