namespace Vantora.Game.RunFlow;

/// <summary>What rules have promised for a later roll, hit, fight or purchase.</summary>
public sealed record PromiseRecord(
    int ExtraDice = 0,
    bool DoubleRoll = false,
    bool Protection = false,
    int SeerSlots = 0,
    int? PeasantSilver = null,
    int SilverOfLastFight = 0,
    bool ShieldBreak = false);
