namespace Vantora.Game.RunFlow;

/// <summary>The last turn of a fight in which no enemy is left, which the player has yet to end.</summary>
public sealed record WonFightRecord(int Turn, bool DidRoll, int SilverDropped, List<string> LooseDice);
