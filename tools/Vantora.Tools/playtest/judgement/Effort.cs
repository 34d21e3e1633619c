namespace Vantora.Tools.Playtest;

/// <summary>How hard slots are to meet, in pips: a picky slot counts as the Total that would take as long.</summary>
internal static class Effort
{
    public const float Exact = 10;

    /// <summary>The last die on a Total is seldom used up.</summary>
    private const float Overshoot = 2;

    public static float OfTotal(int left) => left > 0 ? left + Overshoot : 0;

    public static float Of(IEnumerable<DiceSlot> slots) => slots.Sum(Of);

    public static float Of(DiceSlot slot) => slot.isConditionMet ? 0 : Of(slot.Condition);

    /// <summary>For a pair or a trio, the share of one member.</summary>
    public static float Of(SlotCondition condition) => condition.Kind switch
    {
        SlotKind.Total => OfTotal(condition.Number),
        SlotKind.Exact => Exact,
        SlotKind.Lower => OfFaces(condition.Number),
        SlotKind.Higher => OfFaces(7 - condition.Number),
        SlotKind.Odd or SlotKind.Even => OfFaces(3),
        SlotKind.Any => OfFaces(6),
        SlotKind.Double => 4.5f,
        SlotKind.Triple => 6.5f,
        SlotKind.Special => 5,
        SlotKind.Red or SlotKind.Black => 9,
        _ => 25,
    };

    private static float OfFaces(int fitting) => fitting switch { 1 => Exact, 2 => 7, 3 => 5, 4 => 4.5f, _ => 3.5f };
}
