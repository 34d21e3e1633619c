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
