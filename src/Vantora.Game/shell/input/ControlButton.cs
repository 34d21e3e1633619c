namespace Vantora.Game.Shell;

/// <summary>The icon of the input device in use.</summary>
public sealed class ControlButton() : Picture("input-keyboard")
{
    public void Refresh()
    {
        var prefs = Scene.Get<Save>().PlayerPrefs;
        var mode = (InputMode)prefs.GetInt(PrefKeys.InputMode);
        App.Log.Info($"inputMode: {(int)mode}");
        if (Scene.Get<SteamManager>().IsOnDeck)
        {
            if (mode == InputMode.KeyboardAndMouse) prefs.SetInt(PrefKeys.InputMode, (int)InputMode.Handheld);
            mode = InputMode.Handheld;
        }

        Art = mode switch
        {
            InputMode.KeyboardAndMouse => "input-keyboard",
            InputMode.LetterPad => "input-letter-pad",
            InputMode.SymbolPad => "input-symbol-pad",
            InputMode.Handheld => "input-handheld",
            _ => Art,
        };
    }

    protected override void OnEnable() => Refresh();
}
