namespace Vantora.Game.Cards;

/// <summary>Where the parts of a card lie, measured from its centre.</summary>
public static class CardLayout
{
    private const float Pitch = 58;

    public static Vector2 Attack => new(-78, -4);
    public static Vector2 HitPoints => new(-78, 11);
    public static Vector2 Shield => new(78, 11);
    public static Vector2 Soul => new(78, -50);
    public static Vector2 Ability => new(-56, 130);

    /// <summary>A party card has one row of slots. Others have two: a pair, a trio or a Total above, and the rest below.</summary>
    public static void PlaceSlots(SlotCard card)
    {
        if (card is PartyCard)
        {
            PlaceRow(card.Slots, 71);
            return;
        }

        var top = card.diceSlots.MaxBy(group => (group.Members.Count, group.Members[0].IsTotal))?.Members ?? [];
        var rest = card.Slots.Except(top).ToList();
        PlaceRow(top, rest.Count == 0 ? 97 : 65);
        PlaceRow(rest, 129);
    }

    private static void PlaceRow(IReadOnlyList<DiceSlot> slots, float y)
    {
        foreach (var (index, slot) in slots.Index()) slot.Position = new(Pitch * (index - (slots.Count - 1) / 2f), y);
    }
}
