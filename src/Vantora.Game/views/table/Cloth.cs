/*
 * Builds the cloth once from the layout's rectangle, then on each drawing only eases the weave's
 * tint towards the colour for the current stage kind.
 */
namespace Vantora.Game.Views;

/// <summary>The runner on which cards are dealt, dyed for the kind of stage; a wide window shows its fringed ends.</summary>
internal sealed class Cloth : FixtureView
{
    private readonly Picture _weave = new("table-cloth");

    public Cloth()
    {
        Position = BoardLayout.Cloth.Center;
        var half = BoardLayout.Cloth.Size / 2;
        Add(_weave).Size = BoardLayout.Cloth.Size;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The art is drawn for the top edge, so the bottom hem is the same picture turned half
            // round.
            Add(new Picture("table-cloth-hem") { Position = new(0, side * (half.Y - 4)), Rotation = side < 0 ? 0 : 180 });
        }
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Add(new Picture("table-cloth-fringe") { Position = new(side * (half.X + 18), 0), Rotation = side < 0 ? 180 : 0 });
        }
    }

    /// <summary>
    /// Recolor moves part of the way per drawing, so the dye fades between stages; kinds not listed
    /// get the last colour.
    /// </summary>
    protected override void Show() => Recolor(_weave, Color.Hex(Board.Parser.CurrentKind switch
    {
        StageType.Item => 0x66242A,
        StageType.Companion => 0x34553A,
        StageType.Upgrade => 0x2C4666,
        StageType.Boss => 0x521A44,
        _ => 0x3F2E58,
    }));
}
