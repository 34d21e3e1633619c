/*
 * Layers a plate and an icon on the button's face, and picks the plate's art anew at each Present,
 * by whether the button is lit.
 */
namespace Vantora.Game.Shell;

/// <summary>A round button with a picture.</summary>
public class IconButton : SkinButton
{
    private readonly Picture _plate;

    public IconButton(string icon, float diameter = 56)
    {
        Size = new Vector2(diameter);
        _plate = Face.Add(new Picture { Size = Size });
        // At the default diameter of 56 the icon measures 42.56, leaving 6.72 of plate on each
        // side.
        Icon = Face.Add(new Picture(icon) { Size = Size * 0.76f });
    }

    public Picture Icon { get; }

    protected override void Present()
    {
        base.Present();
        _plate.Art = this.IsLit() ? "ui-button-round-lit" : "ui-button-round";
    }
}
