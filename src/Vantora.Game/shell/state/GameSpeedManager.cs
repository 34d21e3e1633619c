/*
 * Builds one tab per speed; a click writes App.TimeScale, and Present reads it back, so the mark
 * also follows changes made elsewhere.
 */
namespace Vantora.Game.Shell;

/// <summary>The row of speed buttons, on which the speed in force is marked.</summary>
public sealed class GameSpeedManager : Row
{
    private readonly (float Speed, TabButton Button)[] _choices;

    public GameSpeedManager()
    {
        Spacing = 2;
        _choices = [Choice(0, "<sprite=icon-pause>"), Choice(1, "1x"), Choice(4, "4x"), Choice(8, "8x")];
    }

    protected override void Present()
    {
        // The match is exact, so a speed of 2, which GameManager.SpeedUp can set, marks no button.
        foreach (var (speed, button) in _choices) button.IsCurrent = speed == App.TimeScale;
    }

    private (float, TabButton) Choice(float speed, string caption) =>
        (speed, Add(new TabButton(Phrase.Verbatim(caption), width: 56) { Clicked = () => App.TimeScale = speed }));
}
