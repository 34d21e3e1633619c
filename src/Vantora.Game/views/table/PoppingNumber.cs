/*
 * Rewrites its text only when the number changes, so it can be called on each drawing.
 */
namespace Vantora.Game.Views;

/// <summary>A number that pops whenever it changes.</summary>
internal sealed class PoppingNumber(TextStyle style, string prefix = "") : Label(style)
{
    /// <summary>
    /// Null until the first number, which therefore appears without a pop.
    /// </summary>
    private int? _shown;

    public void Show(int number)
    {
        if (number == _shown) return;

        if (_shown is not null) Punch(0.6f, 0.45f).Unscaled().InBackground();
        (_shown, Text) = (number, $"{prefix}{number}");
    }
}
