namespace Vantora.Tools.Playtest;

public enum PlayerKind { Greedy, Random, Blind }

/// <summary>All that decides how a run goes.</summary>
public sealed record RunPlan(int Seed, PlayerKind Player, Difficulty Difficulty, HeroId Hero)
{
    /// <summary>The arguments that play this one run again.</summary>
    public string Arguments =>
        $"--runs 1 --seed {Seed} --player {Player.ToString().ToLowerInvariant()} --difficulty {Difficulty} --hero {Hero}";

    /// <summary>Runs on consecutive seeds. Where no difficulty or no hero is named, they are taken in turn.</summary>
    public static List<RunPlan> Series(int runs, int seed, PlayerKind player, Difficulty? difficulty = null, HeroId? hero = null)
    {
        var (difficulties, heroes) = (Enum.GetValues<Difficulty>(), Enum.GetValues<HeroId>());
        return
        [
            .. Enumerable.Range(0, runs).Select(index => new RunPlan(
                seed + index,
                player,
                difficulty ?? difficulties[index % difficulties.Length],
                hero ?? heroes[index % heroes.Length])),
        ];
    }
}
