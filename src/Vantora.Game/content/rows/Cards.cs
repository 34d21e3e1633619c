using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>The row of a card with up to three dice slots.</summary>
public abstract record CardRow : TieredRow
{
    /// <summary>The name of a picture in data/art, without its extension.</summary>
    public required string Image { get; init; }

    public SlotCondition DiceSlot1 { get; init; }

    public SlotCondition DiceSlot2 { get; init; }

    public SlotCondition DiceSlot3 { get; init; }

    /// <summary>The slots that the card shows, in order.</summary>
    [JsonIgnore]
    public IReadOnlyList<SlotCondition> Slots =>
        [.. new[] { DiceSlot1, DiceSlot2, DiceSlot3 }.Where(slot => slot.Kind != SlotKind.None)];
}

/// <summary>What heroes and companions share: hit points, and an ability that the card's slots pay for.</summary>
public abstract record PartyRow : CardRow
{
    public required int HealthAmount { get; init; }

    /// <summary>What the ability does.</summary>
    public LocalizedText Special { get; init; }

    public LocalizedText SpecialName { get; init; }

    public required string SpecialAbilityIcon { get; init; }

    /// <summary>The ability can be used once a stage.</summary>
    public bool SpecialOnce { get; init; }

    public bool IncludesSpecial { get; init; }

    /// <summary>A hero has a shield; a companion is offered only to such heroes.</summary>
    public bool IncludesShield { get; init; }

    // The authors' own columns: imported and kept, but read by no rule.
    public string? SpecialAbilityColor { get; init; }

    public bool SpecialImplemented { get; init; }
}

/// <summary>A hero. Its English name is part of the keys under which progress is saved.</summary>
public sealed record HeroCard : PartyRow, IRow<HeroId>
{
    public required HeroId CardId { get; init; }

    /// <summary>The name of the hero whose victory opens this one; empty for no hint.</summary>
    public LocalizedText ToUnlock { get; init; }

    /// <summary>The hit effect shown where this hero's damage lands.</summary>
    public int SlashVFX { get; init; }

    public int TrinketSlots { get; init; }

    /// <summary>An authors' column that no rule reads: the preferences say who is locked.</summary>
    public bool IsLocked { get; init; }

    HeroId IRow<HeroId>.Id => CardId;
}

/// <summary>A companion.</summary>
public sealed record CompanionCard : PartyRow, IRow<CompanionId>
{
    public required CompanionId CardId { get; init; }

    [JsonIgnore]
    public bool ActsOncePerRun => CardId is CompanionId.Archeologist or CompanionId.Scribe;

    CompanionId IRow<CompanionId>.Id => CardId;
}

/// <summary>What monsters and bosses share: an attack, and slots that slay the card once all are met.</summary>
public abstract record EnemyRow : CardRow
{
    public required int Damage { get; init; }

    /// <summary>The card has a suit slot, so rolls bring suit dice while it stands.</summary>
    public bool IncludesSpecial { get; init; }

    /// <summary>Drawn by tier only against a hero with a shield.</summary>
    public bool IncludesShield { get; init; }

    /// <summary>The hit effect shown on this card's victim.</summary>
    public int SlashVFX { get; init; }

    // The authors' own columns: imported and kept, but read by no rule.
    public bool ImmuneToDoT { get; init; }

    public bool ImmuneToPoisonAndShock { get; init; }
}

/// <summary>A monster. Ordinary ones are of tiers 1 to 5.</summary>
public sealed record MonsterCard : EnemyRow, IRow<MonsterId>
{
    public const int MinibossTier = 9;

    /// <summary>The tier of the Dungeon Master and of second forms, which only rules bring in.</summary>
    public const int SummonedTier = 10;

    public required MonsterId CardId { get; init; }

    [JsonIgnore]
    public bool IsMiniboss => Tier == MinibossTier;

    MonsterId IRow<MonsterId>.Id => CardId;
}

/// <summary>A boss.</summary>
public sealed record BossCard : EnemyRow, IRow<BossId>
{
    public required BossId CardId { get; init; }

    /// <summary>One of the basic bosses, the only ones that Jack meets outside the endless run.</summary>
    public bool IncludedInDemo { get; init; }

    BossId IRow<BossId>.Id => CardId;
}

/// <summary>What completing an upgrade card does.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<UpgradeEffect>))]
public enum UpgradeEffect
{
    Health5,
    Roll1,
    InstaSkill,
    ExtraHolder,
    HealthChance,
    SkillChance,
    DismantleChance,
    ShieldChance,
    Block5,
    DoubleRoll,
}

/// <summary>An upgrade card.</summary>
public sealed record UpgradeCard : CardRow, IRow<UpgradeId>
{
    public required UpgradeId CardId { get; init; }

    public required UpgradeEffect Special { get; init; }

    UpgradeId IRow<UpgradeId>.Id => CardId;
}
