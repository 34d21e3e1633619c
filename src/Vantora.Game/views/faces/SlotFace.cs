namespace Vantora.Game.Views;

/// <summary>The three looks of a slot.</summary>
public enum SlotState { Open, Met, Locked }

/// <summary>One slot as it looks: what it asks for, the seal once it is met, or the padlock.</summary>
public sealed class SlotFace : Node
{
    private const float LinkPitch = 58;

    private static readonly TextStyle FacesStyle = TextStyles.Outlined(18, Palette.Cream) with { OutlineWidth = 1.5f };

    private readonly Node _print = new();
    private readonly bool _isInGroup;
    private readonly bool _isInSet;
    private (SlotCondition Condition, SlotState State)? _shown;
    private Picture? _ring;

    /// <param name="width">A Total is a capsule at <see cref="CardLayout.WideSlot"/>, and a disc at a die's width.</param>
    /// <param name="isLinked">The slot is joined to the one on its left.</param>
    /// <param name="isInSet">The slot lies on the dark felt of the D6 set.</param>
    public SlotFace(SlotCondition printed, float width = Draggable.Side, bool isLinked = false, bool isInSet = false)
    {
        Size = new(width, Draggable.Side);
        (_isInGroup, _isInSet) = (printed.IsGroup, isInSet);
        Add(_print);
        if (isLinked) Add(new Picture("slot-link") { Position = new(-LinkPitch / 2, 0) });
        Show(printed, SlotState.Open);
    }

    /// <summary>How much of a Total's ring is left, from 0 to 1.</summary>
    public float Remaining { set => _ring?.FillAmount = value; }

    /// <summary>A whole condition away from any card: one slot, or a pair or trio in its frame.</summary>
    public static Node Of(SlotCondition condition, SlotState state = SlotState.Open)
    {
        var width = condition.Kind == SlotKind.Total ? CardLayout.WideSlot : Draggable.Side;
        var whole = condition.IsGroup ? GroupFrame(condition) : new Node { Size = new(width, Draggable.Side) };
        for (var index = 0; index < condition.DiceCount; index++)
        {
            var x = LinkPitch * (index - (condition.DiceCount - 1) / 2f);
            whole.Add(new SlotFace(condition, width, isLinked: index > 0) { Position = new(x, 0) }).Show(condition, state);
        }
        return whole;
    }

    /// <summary>Tells whether the look has changed.</summary>
    public bool Show(SlotCondition condition, SlotState state)
    {
        if (_shown == (condition, state)) return false;

        (_shown, _ring) = ((condition, state), null);
        _print.DestroyChildren();
        _print.Children.Add(state switch
        {
            SlotState.Locked => [new Picture("slot-locked")],
            SlotState.Met when _isInSet => [new DieFace(new DieValue(DieKind.Plain, condition.Number))],
            SlotState.Met => [new Picture("slot-met") { Size = new(_isInGroup ? 86 : 92) }],
            _ => Asking(condition),
        });
        return true;
    }

    internal static Node GroupFrame(SlotCondition group) => new Box
    {
        Size = new(LinkPitch * group.DiceCount + 4, 62),
        Radius = 15,
        Fill = Palette.Gold,
        FillBottom = Color.Lerp(Palette.Gold, Palette.Brass, 0.6f),
        Outline = Palette.Ink,
        OutlineWidth = 2.5f,
    };

    private Node[] Asking(SlotCondition condition) => condition.Kind switch
    {
        SlotKind.Total => Total(condition.Number),
        SlotKind.Exact when _isInSet => [new Picture("slot-set"), Pips(condition, Color.Hex(0x8C7058))],
        SlotKind.Exact when _isInGroup => [new Picture("slot-linked"), Pips(condition, Palette.Gold)],
        SlotKind.Exact => [new Picture("slot-exact"), Pips(condition, Palette.Oak)],
        SlotKind.Lower => [new Picture("slot-lower"), Sign($"≤{condition.Number}", Palette.Cream, -2)],
        SlotKind.Higher => [new Picture("slot-higher"), Sign($"≥{condition.Number}", Palette.Cream, 2)],
        SlotKind.Odd => [new Picture("slot-odd"), Faces("1·3·5")],
        SlotKind.Even => [new Picture("slot-even"), Faces("2·4·6")],
        SlotKind.Any => [new Picture("slot-any")],
        SlotKind.Double or SlotKind.Triple => [new Picture("slot-linked"), Sign("?", Palette.Gold, 0)],
        _ => [new Picture("slot-suit"), new Picture(SuitArt(condition.Kind))],
    };

    private Node[] Total(int number)
    {
        var isWide = Size.X > Draggable.Side;
        var art = isWide ? "slot-total" : "slot-total-round";
        var size = (isWide ? 36 : 28) * (number > 99 ? 0.8f : 1);
        _ring = new($"{art}-ring") { FillMode = FillMode.Radial };
        var digits = new Label($"{number}", TextStyles.Outlined(size, Palette.Gold)) { Size = new(Size.X - 8, 0) };
        return [new Picture(art), _ring, digits];
    }

    private static Picture Pips(SlotCondition exact, Color color) => new(DieFace.PipsOf(exact.Number)) { Tint = color };

    private static Label Sign(string text, Color color, float y) =>
        new(text, TextStyles.Outlined(29, color)) { Position = new(0, y) };

    // A face speaks no language: the names of odd, even and any are too long in most for so small a slot.
    private static Label Faces(string faces) => new(faces, FacesStyle) { Position = new(0, 12), Size = new(48, 24) };

    private static string SuitArt(SlotKind kind) => kind switch
    {
        SlotKind.Special => "suit-any",
        SlotKind.Red => "suit-red",
        SlotKind.Black => "suit-black",
        _ => DieFace.ArtOf(kind.ToSuit()),
    };
}
