namespace Vantora.Game.Views;

/// <summary>A numbered die, whose kind shows in its colour and in the mark on its edge, or a suit die.</summary>
public sealed class DieFace : Node
{
    private static readonly string[] Pips = ["pips-1", "pips-2", "pips-3", "pips-4", "pips-5", "pips-6"];
    private static readonly string[] Bodies =
        ["die-plain", "die-healer", "die-ability", "die-dismantle", "die-shield", "die-soul"];
    private static readonly string[] Suits = ["suit-heart", "suit-diamond", "suit-club", "suit-spade", "suit-joker"];

    private readonly Picture _body = new();
    private readonly Picture _sign = new() { Position = new(-0.5f, -2) };

    public DieFace(DieValue value) : this() => Show(value);

    public DieFace(Suit suit) : this() => Show(suit);

    private DieFace()
    {
        Size = new(Draggable.Side);
        Children.Add([_body, _sign]);
    }

    /// <summary>The picture of the die without its pips.</summary>
    public string Body => _body.Art!;

    /// <summary>White pips, for a tint to colour.</summary>
    public static string PipsOf(int face) => Pips[Math.Clamp(face, 1, 6) - 1];

    public static string ArtOf(Suit suit) => Suits[(int)suit];

    public void Show(DieValue value)
    {
        (_body.Art, _sign.Art) = (Bodies[(int)value.Kind], PipsOf(value.Face));
        _sign.Tint = value.Kind is DieKind.Healer or DieKind.Ability or DieKind.Soul ? Palette.Cream : Palette.Ink;
    }

    public void Show(Suit suit) => (_body.Art, _sign.Art, _sign.Tint) = ("die-suit", ArtOf(suit), Color.White);
}
