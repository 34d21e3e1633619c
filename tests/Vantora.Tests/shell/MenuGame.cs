/*
 * Wraps the headless game so that tests can work it by its English captions. The constructor
 * builds host, driver and app, runs the caller's preparation, and only then loads the scene. Find
 * looks a button up, Click and Choose act on it and let time pass, and WithLiveRun puts a run on
 * the board. Passing the Files of an earlier game makes the new one a later launch.
 */
namespace Vantora.Tests.Shell;

/// <summary>The real game in one of its scenes, worked through the captions that a player reads.</summary>
internal sealed class MenuGame
{
    public MenuGame(int sceneIndex, MemoryFiles? files = null, Action<Application>? prepare = null, string systemLanguage = "en")
    {
        Files = files ?? new MemoryFiles();
        Host = new HeadlessHost(Files) { SystemLanguage = systemLanguage };
        Driver = new HeadlessDriver(VantoraApp.Create(Host, seed: 1, Table.Catalogues));
        prepare?.Invoke(App);
        App.LoadScene(sceneIndex);
        Driver.Frame().Step(0.5f);
    }

    public MemoryFiles Files { get; }
    public HeadlessHost Host { get; }
    public HeadlessDriver Driver { get; }
    public Application App => Driver.App;
    /// <summary>
    /// Read from the driver on each use, so Menu and Prefs, too, come from the present scene after
    /// a change.
    /// </summary>
    public Scene Scene => Driver.Scene;
    public Menu Menu => Scene.Get<Menu>();
    public JsonPlayerPrefs Prefs => Scene.Get<JsonPlayerPrefs>();
    public bool HasRunOnDisk => Files.Contents.ContainsKey(Save.GameFileName);

    /// <summary>The button with this English caption that the pointer can reach.</summary>
    public Button? Find(string caption) => Driver.Present().Scene.All<LocalizedLabel>()
        .Where(label => label.Phrase.Text == caption)
        .Select(label => label.Ancestor<Button>())
        .SingleOrDefault(button => button is not null && Scene.HitTest(button.WorldPosition) == button);

    /// <summary>
    /// Clicks in the order given and throws if a caption has no reachable button. The pause after
    /// each click lets what it opened appear before the next search.
    /// </summary>
    public MenuGame Click(params string[] captions)
    {
        foreach (var caption in captions) Driver.Click(Find(caption) ?? throw new ArgumentException($"No {caption}")).Step(0.3f);
        return this;
    }

    /// <summary>The control on the settings line of this name.</summary>
    public Button Setting(string name) =>
        Scene.All<LocalizedLabel>().Single(label => label.Phrase.Text == name).Parent!.Descendants<Button>()[0];

    public void Choose(Button dropdown, string option)
    {
        Driver.Click(dropdown).Frame();
        // Last takes the latest label in the scene's order when the option's text stands in more
        // than one place.
        Driver.Click(Scene.All<Label>().Last(label => label.Text == option)).Step(0.3f);
    }

    public MenuGame WithLiveRun()
    {
        var board = Scene.Get<BoardManager>();
        board.Tabletop.Seat(new HeroCardInfo(board.Catalogues[HeroId.Jack]));
        board.Parser.StartRun();
        Driver.Settle();
        // A collector that is already set is kept.
        Scene.Get<Save>().CollectRun ??= Table.NewRunRecord;
        return this;
    }

    public void WaitForLoading() => Driver.Step(Menu.LoadingSeconds);
}
