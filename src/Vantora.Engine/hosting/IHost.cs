namespace Vantora.Engine;

/// <summary>All that the engine needs from the machine it runs on.</summary>
public interface IHost
{
    Log Log { get; }
    ITextMeasurer Text { get; }
    IAudioDevice Audio { get; }
    IDisplay Display { get; }
    SessionFiles Files { get; }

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
