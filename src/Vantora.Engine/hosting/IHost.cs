namespace Vantora.Engine;

/// <summary>All that the engine needs from the machine it runs on.</summary>
public interface IHost
{
    Log Log { get; }
    ITextMeasurer Text { get; }
    IAudioDevice Audio { get; }
    IDisplay Display { get; }
    IUserFiles Files { get; }

    /// <summary>The folder of the catalogues, pictures and sounds that ship with the game.</summary>
    string DataFolder { get; }
    string Version { get; }

    /// <summary>A tag such as "en", "pt-BR" or "zh-TW".</summary>
    string SystemLanguage { get; }
    string Clipboard { get; set; }
    string? GamepadName { get; }

    /// <summary>Opens an http or https address in the browser, and ignores any other.</summary>
    void OpenUrl(string url);

    bool TryTakeEvent(out InputEvent inputEvent);
}

/// <summary>Knows how wide letters are.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of a text at size 1.</summary>
    float Measure(string text, Font font);
}

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width} x {Height}";
}

/// <summary>The window and how it is drawn; changes take effect by the next frame.</summary>
public interface IDisplay
{
    /// <summary>The size that is drawn; setting it chooses the window's size outside full screen.</summary>
    Resolution Size { get; set; }

    /// <summary>The window sizes that fit the screen, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }
    bool FullScreen { get; set; }
    bool VSync { get; set; }

    /// <summary>The most frames a second, or 0 for no limit.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The detail of pictures relative to the window's pixels, from 0.5 to 1; text is always sharp.</summary>
    float PictureSharpness { get; set; }
    bool ShowsSystemCursor { get; set; }
}

/// <summary>What every host answers alike.</summary>
public static class HostDefaults
{
    public static string DataFolder => Path.Combine(AppContext.BaseDirectory, "data");
    public static string Version => typeof(IHost).Assembly.GetName().Version!.ToString(3);

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
