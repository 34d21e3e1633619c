namespace Vantora.Game.Progression;

/// <summary>The player's experience and the level that it amounts to.</summary>
public sealed class LevelManager(JsonPlayerPrefs prefs)
{
    private const string ExpKey = "exp";

    public int playerExp => prefs.GetInt(ExpKey);

    /// <summary>The experience at which a level begins.</summary>
    public static int CalculateExp(int level) => (int)MathF.Ceiling(MathF.Pow(level - 1, 1.5151515f) * 0.8f * 70);

    public static int CalculateLevel(int exp) => (int)(MathF.Pow(exp / 70f / 0.8f, 0.66f) + 1);

    public int GetLevel() => CalculateLevel(playerExp);

    public void SetExp(int exp) => prefs.SetInt(ExpKey, exp);

    public void AddExp(int exp) => SetExp(playerExp + exp);
}
