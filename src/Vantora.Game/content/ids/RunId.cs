namespace Vantora.Game.Content;

/// <summary>The runs, by their catalogue ids. The tour shows developers every kind of stage.</summary>
public enum RunId
{
    Normal = 4004,
    Easy = 4005,
    Hard = 4006,
    Tour = 4007,
    GentleNormal = 4008,
    Extreme = 4009,
    Endless = 4010,
}
