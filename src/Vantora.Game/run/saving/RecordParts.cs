namespace Vantora.Game.RunFlow;

/// <summary>Where a party member's ability stands, beyond its slots.</summary>
/// <param name="IsChoosing">It has been used and waits for its target.</param>
public sealed record AbilityRecord(SlotLock Locks = SlotLock.None, bool IsChoosing = false, HeroId? BorrowedFrom = null);

/// <summary>The upgrade card on the board, and how far its slots have been met.</summary>
public sealed record UpgradeRecord(UpgradeId CardId, List<string> DiceSlots, List<bool> DiceSlotStates);

/// <summary>What rules have promised for a later roll, hit, fight or purchase.</summary>
public sealed record PromiseRecord(
    int ExtraDice = 0,
    bool DoubleRoll = false,
    bool Protection = false,
    int SeerSlots = 0,
    int? PeasantSilver = null,
    int SilverOfLastFight = 0);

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

/// <summary>The last turn of a fight in which no enemy is left, which the player has yet to end.</summary>
public sealed record WonFightRecord(int Turn, bool DidRoll, int SilverDropped, List<string> LooseDice);
