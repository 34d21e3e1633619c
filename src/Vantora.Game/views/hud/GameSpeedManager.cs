/*
 * Offers pause, 1x, 4x and 8x; a click writes App.TimeScale, and Present marks the button whose
 * speed equals it, so a speed set elsewhere shows too.
 */
namespace Vantora.Game.Views;

/// <summary>The row of speed buttons, on which the speed in force is marked.</summary>
public sealed class GameSpeedManager : Row
{
    private readonly (float Speed, TabButton Button)[] _choices;

    public GameSpeedManager()
    {
        Spacing = 2;
        _choices = [Choice(0, ""), Choice(1, "1x"), Choice(4, "4x"), Choice(8, "8x")];
        // The choice for speed 0 has to stay first, since index 0 gets the pause icon.
        _choices[0].Button.Face.Add(new Picture("icon-pause") { Size = new Vector2(40), Position = new Vector2(0, -3) });
    }

    protected override void Present()
    {
        foreach (var (speed, button) in _choices) button.IsCurrent = speed == App.TimeScale;
    }

    private (float, TabButton) Choice(float speed, string caption) =>
        (speed, Add(new TabButton(Phrase.Verbatim(caption), width: 56) { Clicked = () => App.TimeScale = speed }));
}
