/*
 * Sets up an application in memory for the shell tests. The constructor writes the data files
 * before it creates the app, then registers the bare scene and loads it. Lookups go through the
 * driver's current scene, so after Reload a test must fetch its components again. Passing in a
 * MemoryFiles lets a test prepare stored files or inspect them afterwards.
 */
namespace Vantora.Tests.Shell;

/// <summary>The real application on a scene that holds the shell and nothing else, with data files of the test's own.</summary>
internal sealed class ShellGame : IDisposable
{
    private const int BareScene = 99;

    private readonly TempFolder _data = new();

    public ShellGame(MemoryFiles? files = null, string systemLanguage = "en", params (string Name, string Text)[] data)
    {
        // The folder has to exist before the loop, since an entry in data may name a file inside
        // it.
        Directory.CreateDirectory(_data["translations"]);
        foreach (var (name, text) in data) File.WriteAllText(_data[name], text);

        Files = files ?? new MemoryFiles();
        Host = new HeadlessHost(Files) { DataFolder = _data.Path, SystemLanguage = systemLanguage };
        Driver = new HeadlessDriver(VantoraApp.Create(Host, seed: 1, Table.Catalogues));
        Driver.App.AddScene(BareScene, "Bare", scene => scene.AddShell());
        Reload();
    }

    public MemoryFiles Files { get; }
    public HeadlessHost Host { get; }
    public HeadlessDriver Driver { get; }
    public Scene Scene => Driver.Scene;
    public JsonPlayerPrefs Prefs => Get<JsonPlayerPrefs>();

    public static MemoryFiles FilesWith(string name, string text) => new() { Contents = { [name] = text } };

    public T Get<T>() where T : class => Scene.Get<T>();
    public T Add<T>(T node) where T : Node => Scene.Root.Add(node);

    public void Reload()
    {
        Driver.App.LoadScene(BareScene);
        // LoadScene is followed by a frame so that the new scene is in place when the caller looks
        // something up.
        Driver.Frame();
    }

    public void Dispose() => _data.Dispose();
}
