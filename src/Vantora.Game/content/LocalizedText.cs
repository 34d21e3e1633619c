using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>A catalogue text in every language it was written in, cleaned and ready to show.</summary>
[JsonConverter(typeof(Converter))]
public readonly struct LocalizedText
{
    private readonly string?[]? _byLanguage;

    private LocalizedText(IEnumerable<string?> byLanguage) =>
        _byLanguage = [.. byLanguage.Select(text => string.IsNullOrEmpty(text) ? null : CleanDisplayText(text))];

    public string English => this[Language.English];

    public bool IsEmpty => English.Length == 0;

    /// <summary>The text in a language, or the English one where it has not been translated.</summary>
    public string this[Language language] => WrittenIn(language) ?? _byLanguage?[0] ?? "";

    /// <summary>The text in a language, or null where it has not been translated.</summary>
    public string? WrittenIn(Language language) => _byLanguage?.ElementAtOrDefault((int)language);

    public static implicit operator LocalizedText(string english) => new([english]);

    /// <summary>Undoes the spreadsheet's stand-in for a comma, and narrows full-width punctuation.</summary>
    public static string CleanDisplayText(string text) => NarrowPunctuation(text.Replace("/z", ","));

    public static string NarrowPunctuation(string text) =>
        text.Replace('：', ':').Replace('！', '!').Replace('？', '?').Replace('（', '(').Replace('）', ')').Replace('；', ';');

    public override string ToString() => English;

    /// <summary>Reads the list, in language order, into which <see cref="RowReader"/> gathers a text's fields.</summary>
    internal sealed class Converter : JsonConverter<LocalizedText>
    {
        public override LocalizedText Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            List<string?> texts = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) texts.Add(reader.GetString());
            return new(texts);
        }

        public override void Write(Utf8JsonWriter writer, LocalizedText value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.English);
    }
}
