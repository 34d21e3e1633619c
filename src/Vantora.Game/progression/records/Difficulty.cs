namespace Vantora.Game.Progression;

/// <summary>The kinds of run that a player can choose. The names are stored in the preferences and in achievement ids.</summary>
public enum Difficulty { Easy, Normal, Hard, Extreme, Endless }

/// <summary>What a difficulty means for the run.</summary>
public static class DifficultyRules
{
    public static RunId RunFor(this Difficulty difficulty, HeroId hero) => difficulty switch
    {
        Difficulty.Easy => RunId.Easy,
        Difficulty.Normal => hero is HeroId.Jack or HeroId.Queen or HeroId.Joker ? RunId.GentleNormal : RunId.Normal,
        Difficulty.Hard => RunId.Hard,
        Difficulty.Extreme => RunId.Extreme,
        _ => RunId.Endless,
    };

    public static int TrinketSlotsFor(this Difficulty difficulty, HeroCard hero) => Math.Max(hero.TrinketSlots, difficulty switch
    {
        Difficulty.Hard or Difficulty.Endless => 1,
        Difficulty.Extreme => 2,
        _ => 0,
    });
}
