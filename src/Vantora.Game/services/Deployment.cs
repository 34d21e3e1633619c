using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantora.Game.Services;

/// <summary>The ids, keys and links of one release; classes rather than records, which would print them to a log.</summary>
public sealed partial class Deployment
{
    public const string FileName = "deployment.json";

    public AdvertSettings Adverts { get; set; } = new();
    public StoreSettings Store { get; set; } = new();
    public LinkSettings Links { get; set; } = new();
    public string SpreadsheetHost { get; set; } = "";
    public bool ShowFps { get; set; }

    /// <summary>The data folder's settings; all are empty when the file is missing.</summary>
    public static Deployment Load(string dataFolder)
    {
        var path = Path.Join(dataFolder, FileName);
        return (File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), Form.Default.Deployment) : null) ?? new();
    }

    /// <summary>The generated reader of the file.</summary>
    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(Deployment))]
    private sealed partial class Form : JsonSerializerContext;
}

/// <summary>What the advert provider knows the game by.</summary>
public sealed class AdvertSettings
{
    public string AppId { get; set; } = "";
    public string AppKey { get; set; } = "";
    public string RewardedPlacement { get; set; } = "";
    public string BannerPlacement { get; set; } = "";
}

/// <summary>What the store platform knows the game and its community by.</summary>
public sealed class StoreSettings
{
    public string ClientId { get; set; } = "";
    public string ClientToken { get; set; } = "";
    public string AppId { get; set; } = "";
    public string CommunityGroup { get; set; } = "";
    public string GroupLabelId { get; set; } = "";
}

/// <summary>The web pages that buttons open.</summary>
public sealed class LinkSettings
{
    public string Community { get; set; } = "";
    public string TurkishCommunity { get; set; } = "";
    public string ChineseCommunity { get; set; } = "";
    public string Studio { get; set; } = "";

    public string CommunityFor(Language language) =>
        language.IsChinese() ? ChineseCommunity : language == Language.Turkish ? TurkishCommunity : Community;
}
