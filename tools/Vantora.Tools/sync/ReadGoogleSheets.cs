using System.Globalization;
using System.Text.Json.Nodes;
using nietras.SeparatedValues;

namespace Vantora.Tools.Sync;

/// <summary>
/// Reads a catalogue's tab from its CSV export: a row of field names, a row of notes, then one record a row
/// down to the first row whose first cell is empty.
/// </summary>
internal sealed class ReadGoogleSheets(CatalogueFile file)
{
    private const int FirstRecord = 2;

    /// <summary>The column that holds a run's stages, joined by "*".</summary>
    private const string StagesColumn = "Stages";

    private readonly RowReader _reader = new(file.RowType);

    private string Name => $"tab {file.Name}";

    public CatalogueException Failure(string message) => new([new(Name, "", "", message)]);

    /// <exception cref="CatalogueException">The text is not this tab, or some cells do not convert.</exception>
    public JsonArray FillData(string csv)
    {
        var table = GetTable(csv);
        var header = table.FirstOrDefault([]).Select(FieldOf).ToList();
        if (!header.Contains(file.IdField)) throw Failure($"has no {file.IdField} column, so the page is not this catalogue");

        JsonArray rows = [];
        List<DataProblem> problems = [];
        foreach (var (index, cells) in table.Index().Skip(FirstRecord).TakeWhile(row => row.Item is [not "", ..]))
        {
            var row = new JsonObject();
            foreach (var (column, cell) in header.Zip(cells).Where(pair => pair.First is not null && pair.Second != ""))
            {
                if (column == StagesColumn) row[nameof(Run.StageList)] = List(cell.Split('*'));
                else row[column!] = Convert(cell, _reader.Fields[column!]);
            }

            // Rows are counted from 1, as the spreadsheet shows them.
            _reader.Read(row, (field, message) => problems.Add(new(Name, $"{index + 1}", field, message)));
            rows.Add(row);
        }
        return problems.Count == 0 ? rows : throw new CatalogueException(problems);
    }

    private static List<string[]> GetTable(string csv)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        return [.. reader.Enumerate(row => row[..].ToStringsArray().Select(cell => cell.Replace("\r", "")).ToArray())];
    }

    /// <summary>The field that a header cell names, if any. The first cell may begin with a character to spare.</summary>
    private string? FieldOf(string cell, int column)
    {
        bool IsField(string name) =>
            name != nameof(Run.StageList) && _reader.Fields.ContainsKey(name == StagesColumn ? nameof(Run.StageList) : name);

        if (IsField(cell)) return cell;
        return column == 0 && cell != "" && IsField(cell[1..]) ? cell[1..] : null;
    }

    // A cell that does not convert stays a text, which the row reader then refuses by its field's name.
    private static JsonNode Convert(string cell, Type type)
    {
        if (type == typeof(bool) && bool.TryParse(cell, out var flag)) return flag;
        var isNumeric = type == typeof(int) || type.IsEnum;
        return isNumeric && int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? (JsonNode)number : cell;
    }

    private static JsonArray List(string[] pieces) => [.. pieces.Select(piece => (JsonNode)piece)];
}
