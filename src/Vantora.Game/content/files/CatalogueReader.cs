using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantora.Game.Content;

/// <summary>Reads the files of a data folder, going on past a problem so that one attempt reports them all.</summary>
public sealed class CatalogueReader(string dataFolder)
{
    private readonly List<DataProblem> _problems = [];

    public IReadOnlyList<DataProblem> Problems => _problems;

    public List<TRow> Read<TRow>(CatalogueFile file)
    {
        if (Open(file.Path) is not { } document) return [];
        if (document[file.Name] is not JsonArray rows || !rows.All(row => row is JsonObject))
        {
            _problems.Add(new(file.Path, "", file.Name, "is not a list of rows"));
            return [];
        }

        var reader = new RowReader(file.RowType);
        return [.. rows.Select(ReadRow).OfType<TRow>()];

        object? ReadRow(JsonNode? row, int index) => reader.Read(row!.AsObject(), (field, message) =>
            _problems.Add(new(file.Path, row[file.IdField]?.ToString() ?? $"#{index + 1}", field, message)));
    }

    public BoardSettings? ReadBoard() => Open(BoardSettings.FileName) is { } document
        ? (BoardSettings?)new RowReader(CatalogueFile.Json.Default.BoardSettings)
            .Read(document, (field, message) => _problems.Add(new(BoardSettings.FileName, "", field, message)))
        : null;

    /// <summary>A file's JSON object, or null after noting why there is none.</summary>
    public JsonObject? Open(string path)
    {
        try
        {
            // JsonNode.Parse could refuse repeated fields too, but loads the system's cryptography library to do it.
            var text = File.ReadAllText(Path.Join(dataFolder, path));
            return JsonSerializer.Deserialize(text, CatalogueFile.Json.Default.JsonNode) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            _problems.Add(new(path, "", "", $"cannot be read. {exception.Message}"));
            return null;
        }
    }
}
