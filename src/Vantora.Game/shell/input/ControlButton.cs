namespace Vantora.Game.Shell;

/// <summary>The icon of the input device in use.</summary>
public sealed class ControlButton : Picture
{
    public static string IconOf(InputMode mode) => mode switch
    {
        InputMode.LetterPad => "input-letter-pad",
        InputMode.SymbolPad => "input-symbol-pad",
        InputMode.Handheld => "input-handheld",
        _ => "input-keyboard",
    };

    protected override void OnEnable() => App.Log.Info($"inputMode: {Scene.Get<JsonPlayerPrefs>().GetInt(PrefKeys.InputMode)}");

    // The PC platform is not asked: it is out of reach, and its fixed answer is that every machine is a handheld.
    protected override void Present() => Art = IconOf((InputMode)Scene.Get<JsonPlayerPrefs>().GetInt(PrefKeys.InputMode));
}
