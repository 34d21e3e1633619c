namespace Vantora.Game.Content;

/// <summary>A run: its stages in order, the hero selection first.</summary>
public sealed record Run : IRow<RunId>
{
    public required RunId RunID { get; init; }

    public required IReadOnlyList<Stage> StageList { get; init; }

    RunId IRow<RunId>.Id => RunID;
}
