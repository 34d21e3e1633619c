namespace Vantora.Tests.Shell;

/// <summary>The real application on a scene that holds the shell and nothing else, with data files of the test's own.</summary>
internal sealed class ShellGame : IDisposable
{
    private const int BareScene = 99;

    private static readonly Catalogues Content = Catalogues.Load(HostDefaults.DataFolder);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vantora-").FullName;

    public ShellGame(MemoryFiles? files = null, string systemLanguage = "en", params (string Name, string Text)[] data)
    {
        Directory.CreateDirectory(Path.Join(_dataFolder, "translations"));
        foreach (var (name, text) in data) File.WriteAllText(Path.Join(_dataFolder, name), text);

        Files = files ?? new MemoryFiles();
        Host = new HeadlessHost(Files) { DataFolder = _dataFolder, SystemLanguage = systemLanguage };
        Driver = new HeadlessDriver(VantoraApp.Create(Host, seed: 1, Content));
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
        Driver.Frame();
    }

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);
}
