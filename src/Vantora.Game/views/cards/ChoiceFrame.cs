namespace Vantora.Game.Views;

/// <summary>The pulsing corners around a piece while an armed ability can be aimed at it.</summary>
internal sealed class ChoiceFrame(BoardPiece target, Vector2 around) : Node
{
    public static readonly Color Light = Color.Hex(0x7DF9FF);

    protected override void Present()
    {
        Visible = target.Board.Tabletop.IsChoosable(target);
        if (!Visible) return;

        if (Children.Count == 0)
        {
            // A card's corners are drawn larger than a slot's.
            var zoom = around.Y > 100 ? 1.6f : 1;
            var corners = new Picture("frame-choice") { Size = (around + new Vector2(15)) / zoom, Scale = new(zoom) };
            (corners.NineSlice, corners.Layer) = (24, Layers.Hud);
            Add(new Box { Size = around, Radius = 12, Blur = 9, Fill = Light, Alpha = 0.8f });
            Add(corners);
        }
        var spread = target.IsHovered ? 7 : 2 + 3 * this.Wave(0.9f);
        Pose = Matrix3x2.CreateScale(Vector2.One + new Vector2(spread) / around);
    }
}
