namespace Vantora.Game.Views;

/// <summary>The candle and the mug, and what only a wider or taller window has room for.</summary>
internal sealed class TableProps : Node
{
    public TableProps() => Children.Add(
    [
        new Glow { Position = new(1522, 176), Size = new(300), Tint = Palette.Ember, Alpha = 0.2f },
        new Prop("table-candle", 1527, 216, 110, 124),
        new Flame { Position = new(1522, 180), Scale = new(0.42f) },
        new Prop("menu-mug", 1526, 420, 104, 113),

        new Prop("table-map", -126, 712, 220, 260, rotation: -9),
        new Prop("table-supper", 1730, 720, 220, 180),
        new Prop("table-edge", 800, Scene.Height + 150, 1600, 300),
    ]);
}
