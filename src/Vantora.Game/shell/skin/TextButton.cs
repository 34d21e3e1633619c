namespace Vantora.Game.Shell;

/// <summary>The plates that a text button comes on: plain brown, red for the main action, teal for a second one.</summary>
public enum ButtonLook { Brown, Red, Teal }

/// <summary>A plate with a translated caption and, if wanted, an icon before it.</summary>
public class TextButton : SkinButton
{
    private const float IconSize = 44;

    private readonly Picture _plate;
    private readonly Picture? _icon;

    public TextButton(Phrase caption, ButtonLook look = ButtonLook.Brown, string? icon = null)
    {
        var isPlain = look == ButtonLook.Brown;
        Look = look;
        _plate = Face.Add(new Picture { NineSlice = isPlain ? 26 : 30 });
        _icon = icon is null ? null : Face.Add(new Picture(icon) { Size = new Vector2(IconSize) });
        Label = Face.Add(new LocalizedLabel(caption, isPlain ? TextStyles.Button : TextStyles.MainButton));
        Size = isPlain ? new Vector2(276, 72) : new Vector2(280, 92);
    }

    public LocalizedLabel Label { get; }
    public Phrase Caption { get => Label.Phrase; set => Label.Phrase = value; }
    public ButtonLook Look { get; set; }

    protected override void OnResized()
    {
        // The plate's shadow takes up its lower edge, so its middle lies a little above the button's.
        const float middle = -5;
        var indent = _icon is null ? 0 : IconSize;
        _plate.Size = Size;
        _icon?.Position = new Vector2(20 + (IconSize - Size.X) / 2, middle);
        Label.Position = new Vector2(indent / 2, middle);
        Label.Size = Size - new Vector2(48 + indent, Size.Y * 0.52f);
    }

    protected override void Present()
    {
        base.Present();
        _plate.Art = Look switch
        {
            ButtonLook.Brown => this.IsLit() ? "ui-button-brown-lit" : "ui-button-brown",
            _ when !Interactable => "ui-button-grey",
            ButtonLook.Red => "ui-button-red",
            _ => "ui-button-teal",
        };
    }
}
