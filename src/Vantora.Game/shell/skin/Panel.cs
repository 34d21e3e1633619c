namespace Vantora.Game.Shell;

/// <summary>What a panel's frame is lined with.</summary>
public enum PanelLook { Night, Felt, Parchment }

/// <summary>A wooden frame, with a title plate on its upper edge if wanted, that the pointer does not pass through.</summary>
public class Panel : Node
{
    /// <summary>The width of the frame's wood.</summary>
    public const float Border = 18;

    private readonly Box _shadow;
    private readonly Picture _frame;

    public Panel(Vector2 size, Phrase? title = null, PanelLook look = PanelLook.Night)
    {
        var art = look switch { PanelLook.Felt => "ui-panel-felt", PanelLook.Parchment => "ui-panel-parchment", _ => "ui-panel" };
        _shadow = Add(new Box { Fill = Palette.Shadow, Radius = 16, Blur = 10, Position = new Vector2(3, 7) });
        _frame = Add(new Picture(art) { NineSlice = 36 });
        Title = title is { } phrase ? Add(new TitlePlate(phrase, size.Y < 200 ? 17 : 26)) : null;
        CatchesPointer = true;
        Size = size;
    }

    public TitlePlate? Title { get; }

    /// <summary>Puts a round close button on the frame's upper right corner.</summary>
    public IconButton AddCloseButton(Action close) =>
        Add(new IconButton("icon-close", 52) { Position = new Vector2(Size.X / 2 - 14, 14 - Size.Y / 2), Clicked = close });

    protected override void OnResized()
    {
        _frame.Size = Size;
        _shadow.Size = Size - new Vector2(6);
        Title?.Position = new Vector2(0, 4 - Size.Y / 2);
    }
}
