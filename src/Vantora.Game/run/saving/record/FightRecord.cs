namespace Vantora.Game.RunFlow;

/// <summary>What a fight remembers when it starts again: what it has paid out, and what was spent on it.</summary>
public sealed record FightRecord(
    int GoldPaid = 0,
    int SilverPaid = 0,
    int KillsPaid = 0,
    int SeerSlots = 0,
    int KnightDoublings = 0,
    bool DidGhostStrike = false,
    bool DidTakeDamage = false,
    bool DidUseDragonsHorn = false);
