using System.Globalization;

namespace Vantora.Game.Content;

/// <summary>One card that a stage asks for. <paramref name="Kind"/> is the kind of stage on which such cards are dealt.</summary>
public abstract record StageToken(StageType Kind)
{
    /// <summary>A token outside the grammar, such as "E" or "Ex", is <see cref="Unknown"/>: the check of the data names it,
    /// and a stage deals the rest.</summary>
    public static StageToken Parse(string text)
    {
        try
        {
            return ParseKnown(text);
        }
        catch (FormatException)
        {
            return new Unknown(text);
        }
    }

    private static StageToken ParseKnown(string text)
    {
        int Number(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException();

        Draw ByTier(StageType kind) => text[1..].Split('-', 2) is [var low, var high]
            ? new(kind, Number(low), Number(high))
            : new(kind, Number(text[1..]), Number(text[1..]));

        return text switch
        {
            ['E', ..] => ByTier(StageType.Enemy),
            ['B', ..] => ByTier(StageType.Boss),
            ['C', ..] => ByTier(StageType.Companion),
            ['I', ..] => ByTier(StageType.Item),
            ['U', .. var tier] => new Draw(StageType.Upgrade, Number(tier), Number(tier)),
            ['H', ..] => new HeroSelection(),
            ['2', ..] when text.Length == 4 || text.Contains('-') =>
                new FixedMonster([.. text.Split('-').Select(id => (MonsterId)Number(id))]),
            ['3', _, _, _] => new FixedUpgrade((UpgradeId)Number(text)),
            ['5', _, _, _] => new FixedBoss((BossId)Number(text)),
            ['6', _, _, _] => new FixedCompanion((CompanionId)Number(text)),
            ['7', _, _, _] or ['1', '7', _, _, _, ..] => new FixedItem((ItemId)Number(text)),
            _ => new Unknown(text),
        };
    }

    /// <summary>"H": opens the hero selection.</summary>
    public sealed record HeroSelection() : StageToken(StageType.Hero);

    /// <summary>"E2" or "I1-3": a random card of a tier, or of a range of tiers with both ends included.</summary>
    public sealed record Draw(StageType Kind, int MinTier, int MaxTier) : StageToken(Kind)
    {
        public int DrawTier(RandomSource random) => random.Range(MinTier, MaxTier + 1);
    }

    /// <summary>"2005" or "2001-2005": that monster, or one of those.</summary>
    public sealed record FixedMonster(IReadOnlyList<MonsterId> Choices) : StageToken(StageType.Enemy);

    /// <summary>"3001": that upgrade card.</summary>
    public sealed record FixedUpgrade(UpgradeId Id) : StageToken(StageType.Upgrade);

    /// <summary>"5001": that boss.</summary>
    public sealed record FixedBoss(BossId Id) : StageToken(StageType.Boss);

    /// <summary>"6001": that companion.</summary>
    public sealed record FixedCompanion(CompanionId Id) : StageToken(StageType.Companion);

    /// <summary>"7001" or "17001": that item.</summary>
    public sealed record FixedItem(ItemId Id) : StageToken(StageType.Item);

    /// <summary>A token that no rule knows. It deals nothing.</summary>
    public sealed record Unknown(string Text) : StageToken(StageType.None);
}
