namespace Vantora.Tools.Playtest;

public enum Outcome { Victory, Defeat, Stall, Error }

/// <summary>How one run went. The stage is the one in which it ended, and the fault is that of a stall or an error.</summary>
public sealed record RunResult(RunPlan Plan, Outcome Outcome, int Stage, double GameSeconds, string? Fault)
{
    public required IReadOnlyList<Fight> Fights { get; init; }
    public required IReadOnlyList<StoreVisit> Stores { get; init; }

    /// <summary>The ids of the cards that were dealt and of the items and trinkets that were offered or owned.</summary>
    public required IReadOnlySet<Enum> Seen { get; init; }

    /// <summary>The ids of the companions, upgrades, items and trinkets that the player had.</summary>
    public required IReadOnlySet<Enum> Owned { get; init; }

    /// <summary>The ids of the heroes and companions whose abilities were used.</summary>
    public required IReadOnlySet<Enum> Fired { get; init; }
}

/// <summary>A fight as far as it went.</summary>
public sealed record Fight(int Stage, bool IsBoss, int Turns, bool DungeonMasterCame, int HealthLost);

/// <summary>A store as the player found it.</summary>
public sealed record StoreVisit(int Stage, int Gold, int Cheapest, int Everything);
