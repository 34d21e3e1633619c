/*
 * Draws two outlined boxes around a node of the given size and rescales the pair each time it is
 * presented, which makes the ring pulse.
 */
namespace Vantora.Game.Shell;

/// <summary>A pulsing ring around something that a tip talks about.</summary>
public sealed class TutorialFrame : Node
{
    public TutorialFrame(Vector2 framed)
    {
        Layer = Layers.Effects;
        // The ink box is 4 units larger than the mint one, 2 on each side, and its line is twice
        // as wide.
        Add(new Box { Size = framed + new Vector2(18), Radius = 17, Outline = Palette.Ink, OutlineWidth = 8 });
        Add(new Box { Size = framed + new Vector2(14), Radius = 15, Outline = Palette.Mint, OutlineWidth = 4 });
    }

    protected override void Present() => Scale = new Vector2(1.03f + 0.04f * this.Wave(1.047f));
}
