namespace Vantora.Tests.Progression;

/// <summary>One player's files, on which the game can be launched again and again.</summary>
internal sealed class Profile
{
    public HeadlessHost Host { get; } = new();

    public JsonPlayerPrefs Prefs => new(Host);
    public UnlockManager Unlocks => new(Prefs);
    public TrinketUnlockManager Trinkets => new(Prefs);

    public HeadlessDriver Launch(int scene = SceneIndex.Game, Catalogues? catalogues = null) =>
        Table.Launch(Host, scene, catalogues: catalogues).Settle();

    /// <summary>Plays a run of one fight to its victory panel, and leaves the game there.</summary>
    public EndPanel Win(HeroCard hero, Action<BoardManager>? prepare = null)
    {
        var table = new Table(Launch(), hero).Deal([Table.Monster("Any")], thenStages: "");
        prepare?.Invoke(table.Board);
        return table.WinFight().Driver.Scene.All<EndPanel>().Single();
    }

    public EndPanel Win(HeroId hero) => Win(Table.Catalogues[hero]);
}
