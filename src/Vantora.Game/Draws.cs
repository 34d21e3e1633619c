namespace Vantora.Game;

/// <summary>The ways in which the rules draw on chance.</summary>
public static class Draws
{
    /// <summary>What a fair die shows.</summary>
    public static int Face(this RandomSource random) => random.Range(1, 7);

    /// <summary>How many of so many tries come off.</summary>
    public static int Successes(this RandomSource random, int tries, float chance) =>
        Enumerable.Range(0, tries).Count(_ => random.Chance(chance));

    public static T? PickOrDefault<T>(this RandomSource random, IEnumerable<T> candidates) where T : class =>
        candidates.ToList() is { Count: > 0 } list ? random.Pick(list) : null;

    /// <summary>A random candidate of the tier, or else of the nearest tier that has one, the lower first.</summary>
    public static T? PickNearTier<T>(this RandomSource random, IEnumerable<T> candidates, int tier) where T : TieredRow
    {
        var nearest = candidates.GroupBy(row => row.Tier).MinBy(rows => (Math.Abs(rows.Key - tier), rows.Key));
        return nearest is null ? null : random.PickOrDefault(nearest);
    }
}
