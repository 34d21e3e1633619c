namespace Vantora.Game.Cards;

/// <summary>A status that a monster or a boss can suffer.</summary>
public enum MonsterState { Poisoned, Bleeding, Burning, Shocked }

/// <summary>The statuses of one enemy, each with the turns that it has left.</summary>
public sealed class EnemyStates
{
    private readonly int[] _turns = new int[Enum.GetValues<MonsterState>().Length];

    public bool immuneToDoT { get; set; }
    public bool immuneToPoisonAndShock { get; set; }

    public bool Any => _turns.Any(turns => turns > 0);

    public int this[MonsterState state] => _turns[(int)state];

    public bool Has(MonsterState state) => this[state] > 0;

    /// <summary>Adds turns of a status, unless the enemy is immune to it, which the trace tells if one is given.</summary>
    public void Add(MonsterState state, int turns, Log? trace = null)
    {
        var isOverTime = state is MonsterState.Bleeding or MonsterState.Burning;
        if (!(isOverTime ? immuneToDoT : immuneToPoisonAndShock)) _turns[(int)state] += turns;
        else if (isOverTime) trace?.Info("This card is immune to damage over time effects.");
        else trace?.Info("This card is immune to Poison & Shock effects.");
    }

    public void UpdateRemainingTurnsForActiveStates()
    {
        foreach (ref var turns in _turns.AsSpan()) turns = Math.Max(0, turns - 1);
    }
}
