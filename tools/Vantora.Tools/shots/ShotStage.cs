using Vantora.Game.Content;
using Vantora.Game.Scenes;
using Vantora.Game.Shell;

namespace Vantora.Tools.Shots;

/// <summary>A first launch of the game, in memory and on a fast clock, for one shot's script to play.</summary>
internal sealed class ShotStage
{
    private readonly Resolution _size;
    private readonly Action<Scene, string> _save;
    private HeadlessDriver? _driver;

    public ShotStage(ITextMeasurer text, Language language, Resolution size, Action<Scene, string> save)
    {
        (_size, _save) = (size, save);
        Host = new HeadlessHost { Text = text };
        Host.Display.Size = size;
        Prefs.SetInt(PrefKeys.Language, (int)language);
    }

    public HeadlessHost Host { get; }

    /// <summary>The preferences on file, which the next scene to load will read.</summary>
    public JsonPlayerPrefs Prefs => new(Host);

    public HeadlessDriver Driver => _driver ?? throw new InvalidOperationException("The script has not launched the game.");
    public Scene Scene => Driver.Scene;

    /// <summary>Starts the game in a scene, and lets a second of it pass.</summary>
    public HeadlessDriver Launch(int sceneIndex, int seed = 1)
    {
        var app = VantoraApp.Create(Host, seed);
        app.LoadScene(sceneIndex);

        // The game's own settings choose a window size as each scene loads.
        app.SceneLoaded += _ => Host.Display.Size = _size;
        _driver = new HeadlessDriver(app);
        return _driver.Frame(0).Step(1);
    }

    /// <summary>Saves the scene as it is now, with a suffix to the shot's name; the script's end is saved without one.</summary>
    public void Snap(string suffix = "")
    {
        Host.Display.Size = _size;
        _save(Driver.Present().Scene, suffix == "" ? "" : "-" + suffix);
    }
}
