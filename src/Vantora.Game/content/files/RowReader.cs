using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vantora.Game.Content;

/// <summary>Turns the fields of a row, as a file or a spreadsheet names them, into a record of one type.</summary>
public sealed class RowReader(JsonTypeInfo rowType)
{
    /// <summary>Every field that a row may have, with its type. A translated text is one field for each language.</summary>
    public IReadOnlyDictionary<string, Type> Fields { get; } = StoredProperties(rowType)
        .SelectMany(property => FieldNames(property).Select(name => (name, property.PropertyType)))
        .ToDictionary();

    /// <summary>The record, or null after reporting each field that is wrong and why.</summary>
    public object? Read(JsonObject row, Action<string, string> report)
    {
        var missing = StoredProperties(rowType).Where(property => property.IsRequired && row[property.Name] is null).ToList();
        var unknown = row.Where(field => !Fields.ContainsKey(field.Key)).ToList();
        foreach (var property in missing) report(property.Name, "is missing");
        foreach (var field in unknown) report(field.Key, "is not a field of this file");
        if (missing.Count + unknown.Count > 0) return null;

        try
        {
            return GatherTranslations(row).Deserialize(rowType);
        }
        catch (JsonException exception)
        {
            var place = exception.Path?.TrimStart('$', '.') ?? "";
            report(place, exception is BadTextException
                ? exception.Message
                : $"cannot be {row[place.Split('[')[0]]?.ToJsonString() ?? "null"}");
            return null;
        }
    }

    private static IEnumerable<JsonPropertyInfo> StoredProperties(JsonTypeInfo type) =>
        type.Properties.Where(property => property.Set is not null);

    private static IEnumerable<string> FieldNames(JsonPropertyInfo property) => property.PropertyType == typeof(LocalizedText)
        ? Enum.GetValues<Language>().Select(language => property.Name + language.FieldSuffix())
        : [property.Name];

    private JsonObject GatherTranslations(JsonObject row)
    {
        var gathered = row.DeepClone().AsObject();
        foreach (var text in StoredProperties(rowType).Where(property => property.PropertyType == typeof(LocalizedText)))
        {
            gathered[text.Name] = new JsonArray([.. FieldNames(text).Select(name => row[name]?.DeepClone())]);
        }
        return gathered;
    }
}
