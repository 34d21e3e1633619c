namespace Vantora.Game.Content;

/// <summary>A tip for a player's first run.</summary>
public sealed record Tutorial : IRow<TutorialId>
{
    public required TutorialId TutorialId { get; init; }

    public LocalizedText Message { get; init; }

    TutorialId IRow<TutorialId>.Id => TutorialId;
}
