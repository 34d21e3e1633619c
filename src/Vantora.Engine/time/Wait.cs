namespace Vantora.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }

    /// <summary>The condition, timer or inner routine waited for, if any.</summary>
    internal object? Subject { get; private init; }

    /// <summary>Waits in game time; no time at all means the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Goes on at once if the condition holds, and otherwise tests it every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Subject = condition };

    /// <summary>Waits until a routine, tween or delayed call has ended or been cancelled.</summary>
    public static Wait For(Timer timer) => new() { Subject = timer };

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Subject = steps };
}
