using System.Globalization;

namespace Vantora.Game.Content;

/// <summary>One card that a stage asks for. <paramref name="Kind"/> is the kind of stage on which such cards are dealt.</summary>
public abstract record StageToken(StageType Kind)
{
    /// <summary>A token outside the grammar, such as "E" or "Ex", is <see cref="Unknown"/>: the check of the data names it,
    /// and a stage deals the rest.</summary>
    public static StageToken Parse(string text)
    {
        if (text is ['H', ..]) return new HeroSelection();

        var isDraw = text is ['E' or 'B' or 'C' or 'I' or 'U', ..];
        if (!TryReadNumbers(isDraw ? text[1..] : text, out var numbers)) return new Unknown(text);

        var (first, last, isOne) = (numbers[0], numbers[^1], numbers.Length == 1);
        return text switch
        {
            ['E', ..] when numbers.Length <= 2 => new Draw(StageType.Enemy, first, last),
            ['B', ..] when numbers.Length <= 2 => new Draw(StageType.Boss, first, last),
            ['C', ..] when numbers.Length <= 2 => new Draw(StageType.Companion, first, last),
            ['I', ..] when numbers.Length <= 2 => new Draw(StageType.Item, first, last),
            ['U', ..] when isOne => new Draw(StageType.Upgrade, first, first),
            ['2', ..] when text.Length == 4 || !isOne => new FixedMonster([.. numbers.Select(id => (MonsterId)id)]),
            ['3', _, _, _] when isOne => new FixedUpgrade((UpgradeId)first),
            ['5', _, _, _] when isOne => new FixedBoss((BossId)first),
            ['6', _, _, _] when isOne => new FixedCompanion((CompanionId)first),
            ['7', _, _, _] or ['1', '7', _, _, _, ..] when isOne => new FixedItem((ItemId)first),
            _ => new Unknown(text),
        };
    }

    /// <summary>Reads decimal numbers joined by "-"; any other text is none.</summary>
    private static bool TryReadNumbers(string text, out int[] numbers)
    {
        var parts = text.Split('-');
        numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i])) return false;
        }
        return true;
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
