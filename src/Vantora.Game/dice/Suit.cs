namespace Vantora.Game.DiceAndSlots;

/// <summary>What a suit die can show.</summary>
public enum Suit
{
    Heart,
    Diamond,
    Club,
    Spade,
    Joker,
}

/// <summary>Pairs the slots that ask for one suit with that suit.</summary>
public static class SuitSlots
{
    public static Suit ToSuit(this SlotKind kind) => (Suit)(kind - SlotKind.Heart);
}
