namespace Vantora.Game.Cards;

/// <summary>Where the parts of a card lie, measured from its centre.</summary>
public static class CardLayout
{
    /// <summary>The width of a Total in a line that has room for it.</summary>
    public const float WideSlot = 84;

    private const float Gap = 6;
    private const float LineWidth = 174;

    public static Vector2 Attack => new(-76, -6);
    public static Vector2 HitPoints => new(-76, 9);
    public static Vector2 Shield => new(77, 9);
    public static Vector2 Soul => new(77, -50);
    public static Vector2 Ability => new(-63, 133);

    /// <summary>The height at which the portrait ends and the parchment begins.</summary>
    public static float Divide(CardRow row) => row is PartyRow ? 38 : 28;

    /// <summary>An enemy's slots take two lines where one will not do, with a pair, a trio or a Total on the upper.</summary>
    public static bool HasTwoLines(CardRow row) =>
        row is EnemyRow && (row.Slots.Count > 2 || Span(row.Slots, WideSlot) > LineWidth);

    /// <summary>The places of a row's slots in their order, the members of a pair or trio one by one.</summary>
    public static Rect[] SlotPlaces(CardRow row)
    {
        var slots = row.Slots;
        if (!HasTwoLines(row)) return [.. Line(slots, row is PartyRow ? 74 : 64)];

        var top = slots.Index().MaxBy(slot => (slot.Item.DiceCount, slot.Item.Kind == SlotKind.Total)).Index;
        var places = Line([.. slots.Where((_, index) => index != top)], 128).ToList();
        places.InsertRange(slots.Take(top).Sum(slot => slot.DiceCount), Line([slots[top]], 64));
        return [.. places];
    }

    public static void PlaceSlots(SlotCard card)
    {
        foreach (var (slot, place) in card.Slots.Zip(SlotPlaces(card.Row)))
        {
            (slot.Position, slot.Size) = (place.Center, place.Size);
        }
    }

    private static IEnumerable<Rect> Line(IReadOnlyList<SlotCondition> slots, float y)
    {
        var totalWidth = Span(slots, WideSlot) <= LineWidth ? WideSlot : Draggable.Side;
        var span = Span(slots, totalWidth);
        var spacing = slots.Count == 2 ? Math.Clamp((LineWidth - span) / 2, 0, Gap) : 0;
        var left = -(span + spacing) / 2;
        foreach (var slot in slots)
        {
            for (var member = 0; member < slot.DiceCount; member++, left += WidthOf(slot, totalWidth) + Gap)
            {
                yield return new(left, y - Draggable.Side / 2, WidthOf(slot, totalWidth), Draggable.Side);
            }
            left += spacing;
        }
    }

    private static float Span(IEnumerable<SlotCondition> slots, float totalWidth) =>
        slots.Sum(slot => slot.DiceCount * (WidthOf(slot, totalWidth) + Gap)) - Gap;

    private static float WidthOf(SlotCondition slot, float totalWidth) =>
        slot.Kind == SlotKind.Total ? totalWidth : Draggable.Side;
}
