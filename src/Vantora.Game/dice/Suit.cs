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
