namespace Vantora.Tools.Shots;

/// <summary>A picture of the game: its file's name, and the script that plays the game up to it.</summary>
internal sealed record Shot(string Name, Action<ShotStage> Script);
