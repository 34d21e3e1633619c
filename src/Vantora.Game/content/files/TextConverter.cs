using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>A value that files hold as a short text, which its ToString gives back.</summary>
internal interface ITextForm<TSelf>
{
    /// <exception cref="FormatException">The text is not such a value.</exception>
    static abstract TSelf Parse(string text);
}

/// <summary>Reads and writes a value as its text form.</summary>
internal sealed class TextConverter<T> : JsonConverter<T> where T : ITextForm<T>
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        try
        {
            return T.Parse(reader.GetString() ?? "");
        }
        catch (FormatException exception)
        {
            throw new BadTextException(exception.Message);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

/// <summary>A text that is not the value it should be. Unlike the serializer's own, its message is fit for an author.</summary>
internal sealed class BadTextException(string message) : JsonException(message);
