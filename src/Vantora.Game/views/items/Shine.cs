/*
 * Scatters sparkles over a square, placed as fractions of its side, and pulses them out of step by
 * their index in Children.
 */
namespace Vantora.Game.Views;

/// <summary>The twinkle that marks an upgraded item.</summary>
internal sealed class Shine : Node
{
    public static readonly Color Magenta = Color.Hex(0xE04FE0);

    private static readonly Vector2[] Spots =
        [new(-0.38f, -0.24f), new(0.38f, -0.28f), new(0.36f, 0.26f), new(-0.34f, 0.34f), new(0.1f, -0.1f)];

    public Shine(float side)
    {
        foreach (var spot in Spots) Add(new Picture("rarity-sparkle") { Position = spot * side, Size = new(10 + side / 7) });
    }

    protected override void Present()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            // The floor of 0 matters once Wave falls below about -0.54, where the sum turns
            // negative and would mirror the sparkle.
            Children[i].Scale = new(Math.Max(0, 0.35f + 0.65f * this.Wave(1.9f, phase: 0.37f * i)));
        }
    }
}
