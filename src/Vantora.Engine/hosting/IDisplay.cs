namespace Vantora.Engine;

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
