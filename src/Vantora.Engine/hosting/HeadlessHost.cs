namespace Vantora.Engine;

/// <summary>A host with no window, speakers or disk, which keeps a record of what was asked of it.</summary>
public sealed class HeadlessHost(IUserFiles? files = null) : IHost
{
    public MemoryLog Log { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public ITextMeasurer Text { get; init; } = new EstimatedText();
    public IDisplay Display { get; } = new HeadlessDisplay();
    public SessionFiles Files { get; } = new(files ?? new MemoryFiles());
    public string DataFolder { get; init; } = HostDefaults.DataFolder;
    public string Version => HostDefaults.Version;
    public string SystemLanguage { get; init; } = "en";
    public string Clipboard { get; set; } = "";
    public string? GamepadName { get; set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the next frame takes as the player's input.</summary>
    public Queue<InputEvent> Events { get; } = [];

    Log IHost.Log => Log;
    IAudioDevice IHost.Audio => Audio;

    public void OpenUrl(string url)
    {
        if (HostDefaults.IsWebAddress(url)) OpenedUrls.Add(url);
    }

    public bool TryTakeEvent(out InputEvent inputEvent) => Events.TryDequeue(out inputEvent);

    /// <summary>Guesses the width of a text without a font.</summary>
    private sealed class EstimatedText : ITextMeasurer
    {
        public float Measure(string text, Font font) =>
            text.Sum(letter => letter >= '\u2E80' ? 1 : letter == ' ' ? 0.22f : font.Weight == FontWeight.Black ? 0.55f : 0.5f);
    }

    /// <summary>A display that only remembers its settings.</summary>
    private sealed class HeadlessDisplay : IDisplay
    {
        public Resolution Size { get; set; } = new(1600, 900);
        public IReadOnlyList<Resolution> Resolutions { get; } = [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080)];
        public bool FullScreen { get; set; }
        public bool VSync { get; set; } = true;
        public int TargetFrameRate { get; set; } = 60;
        public float PictureSharpness { get; set; } = 1;
        public bool ShowsSystemCursor { get; set; } = true;
    }
}
