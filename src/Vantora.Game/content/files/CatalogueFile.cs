/*
 * Describes each data catalogue by its name, the field that identifies a row and the serializer
 * metadata for its row type. CatalogueReader opens Path, takes the array stored under Name and
 * hands RowType to a RowReader, while IdField serves to label rows in problem reports. The nested
 * Json context supplies the metadata, so a new catalogue needs an attribute there, a static field
 * and an entry in All.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantora.Game.Content;

/// <summary>One of the files in data/catalogues. Its name is also the key under which it lists its rows.</summary>
public sealed partial record CatalogueFile(string Name, string IdField, JsonTypeInfo RowType)
{
    /// <summary>
    /// The first entry reads catalogues/heroes.json; a faulty third row is reported by its CardId,
    /// or as "#3" if it has none.
    /// </summary>
    public static readonly CatalogueFile
        Heroes = new("heroes", nameof(HeroCard.CardId), Json.Default.HeroCard),
        Companions = new("companions", nameof(CompanionCard.CardId), Json.Default.CompanionCard),
        Monsters = new("monsters", nameof(MonsterCard.CardId), Json.Default.MonsterCard),
        Bosses = new("bosses", nameof(BossCard.CardId), Json.Default.BossCard),
        UpgradeCards = new("upgradeCards", nameof(UpgradeCard.CardId), Json.Default.UpgradeCard),
        Items = new("items", nameof(Item.ItemId), Json.Default.Item),
        Trinkets = new("trinkets", nameof(Trinket.TrinketId), Json.Default.Trinket),
        Runs = new("runs", nameof(Run.RunID), Json.Default.Run),
        Tutorials = new("tutorials", nameof(Tutorial.TutorialId), Json.Default.Tutorial);

    /// <summary>
    /// Kept by hand: a catalogue declared above but not listed here is missed by code that walks
    /// this list.
    /// </summary>
    public static IReadOnlyList<CatalogueFile> All =>
        [Heroes, Companions, Monsters, Bosses, UpgradeCards, Items, Trinkets, Runs, Tutorials];

    /// <summary>Where the file lies in the data folder.</summary>
    public string Path => $"catalogues/{Name}.json";

    /// <summary>The generated readers of the rows.</summary>
    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, AllowDuplicateProperties = false)]
    [JsonSerializable(typeof(JsonNode))]
    [JsonSerializable(typeof(HeroCard))]
    [JsonSerializable(typeof(CompanionCard))]
    [JsonSerializable(typeof(MonsterCard))]
    [JsonSerializable(typeof(BossCard))]
    [JsonSerializable(typeof(UpgradeCard))]
    [JsonSerializable(typeof(Item))]
    [JsonSerializable(typeof(Trinket))]
    [JsonSerializable(typeof(Run))]
    [JsonSerializable(typeof(Tutorial))]
    [JsonSerializable(typeof(BoardSettings))]
    internal sealed partial class Json : JsonSerializerContext;
}
