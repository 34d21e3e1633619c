namespace Vantora.Game.RunFlow;

/// <summary>The upgrade card on the board, and how far its slots have been met.</summary>
public sealed record UpgradeRecord(UpgradeId CardId, List<string> DiceSlots, List<bool> DiceSlotStates);
