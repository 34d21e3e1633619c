namespace Vantora.Game.Shell;

/// <summary>An English paragraph, and its translations joined by ampersands.</summary>
public sealed record ParagraphSO(string description, string? descriptionLocale);
