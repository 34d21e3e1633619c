namespace Vantora.Game.Cards;

/// <summary>Where the parts of a card lie, measured from its centre.</summary>
public static class CardLayout
{
    /// <summary>The width of a Total in a row that has room for it.</summary>
    public const float WideSlot = 84;

    private const float Gap = 6;
    private const float RowWidth = 176;

    public static Vector2 Attack => new(-76, -6);
    public static Vector2 HitPoints => new(-76, 9);
    public static Vector2 Shield => new(77, 9);
    public static Vector2 Soul => new(77, -50);
    public static Vector2 Ability => new(-63, 133);

    /// <summary>The height at which the portrait ends and the parchment begins.</summary>
    public static float Divide(CardRow row) => row is PartyRow ? 38 : 28;

    /// <summary>
    /// The places of a row's slots, the members of a pair or trio one by one. An enemy has two rows: a pair, a trio or a
    /// Total above, and the rest below. Other cards have one, over their text.
    /// </summary>
    public static Rect[] SlotPlaces(CardRow row)
    {
        var slots = row.Slots.SelectMany((printed, group) => Enumerable.Repeat((printed, group), printed.DiceCount)).ToList();
        var top = slots.OrderBy(slot => (-slot.printed.DiceCount, slot.printed.Kind != SlotKind.Total)).FirstOrDefault().group;
        float HeightOf(int group) => row switch
        {
            PartyRow => 74,
            EnemyRow when group != top => 128,
            _ => 64,
        };

        var places = new Rect[slots.Count];
        foreach (var line in Enumerable.Range(0, slots.Count).GroupBy(index => HeightOf(slots[index].group)))
        {
            float WidthOf(int index, float total) => slots[index].printed.Kind == SlotKind.Total ? total : Draggable.Side;
            float Span(float total) => line.Sum(index => WidthOf(index, total) + Gap) - Gap;

            var totalWidth = Span(WideSlot) <= RowWidth ? WideSlot : Draggable.Side;
            var spacing = line.DistinctBy(index => slots[index].group).Count() == 2 ? Math.Min(8, RowWidth - Span(totalWidth)) : 0;
            var left = -(Span(totalWidth) + spacing) / 2;
            foreach (var index in line)
            {
                places[index] = new(left, line.Key - Draggable.Side / 2, WidthOf(index, totalWidth), Draggable.Side);
                left = places[index].Right + Gap + (slots.ElementAtOrDefault(index + 1).group == slots[index].group ? 0 : spacing);
            }
        }
        return places;
    }

    public static void PlaceSlots(SlotCard card)
    {
        foreach (var (slot, place) in card.Slots.Zip(SlotPlaces(card.Row)))
        {
            (slot.Position, slot.Size) = (place.Center, place.Size);
        }
    }
}
