using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantora.Game.Shell;

/// <summary>The form of the player's files: compact JSON that escapes no more than it must.</summary>
[JsonSerializable(typeof(PreferenceFile))]
[JsonSerializable(typeof(GameData))]
internal sealed partial class PlayerJson : JsonSerializerContext
{
    public static PlayerJson Form { get; } = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    });
}
