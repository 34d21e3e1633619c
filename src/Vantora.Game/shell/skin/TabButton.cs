/*
 * Draws a tab as a plate and a caption on the inherited face, and picks both looks anew in each
 * Present from IsCurrent, which the owning strip or row sets.
 */
namespace Vantora.Game.Shell;

/// <summary>One of a row of choices, of which the current one is gold.</summary>
public class TabButton : SkinButton, IGilded
{
    private const float Height = 52;

    private readonly Picture _plate;
    private readonly Label _label;

    public TabButton(Phrase caption, float width = 180)
    {
        Size = new Vector2(width, Height);
        _plate = Face.Add(new Picture { Size = Size, NineSlice = 16 });
        _label = Face.Add(new LocalizedLabel(caption, TextStyles.Name) { Size = Size - new Vector2(20), Position = new(0, -3) });
    }

    public bool IsCurrent { get; set; }

    bool IGilded.IsGilded => IsCurrent;

    protected override void Present()
    {
        base.Present();
        // Being current outranks being lit, so hovering over the current tab leaves its plate
        // unchanged.
        _plate.Art = IsCurrent ? "ui-tab-selected" : this.IsLit() ? "ui-tab-lit" : "ui-tab";
        _label.Style = _label.Style with { Color = IsCurrent ? Palette.Ink : Palette.Parchment };
    }
}
