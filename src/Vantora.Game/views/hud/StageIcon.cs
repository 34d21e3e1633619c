/*
 * Draws a disc, a ring and an emblem for one stage kind. The owner sets Kind at will, and Present
 * turns it into fill and art, while the tooltip names it.
 */
namespace Vantora.Game.Views;

/// <summary>A medallion on the stage strip that shows one stage's kind.</summary>
public sealed class StageIcon : Node
{
    private readonly Box _disc;
    private readonly Picture _emblem;
    private readonly Color? _color;

    public StageIcon(float diameter, Color? color = null)
    {
        (Size, _color) = (new(diameter), color);
        // The radius is half the side, which makes the box a circle: a diameter of 44 gives a side
        // of 36.96 and a radius of 18.48.
        _disc = Add(new Box { Size = Size * 0.84f, Radius = diameter * 0.42f });
        Add(new Picture("stage-ring") { Size = Size });
        _emblem = Add(new Picture { Size = Size * 0.76f });
        // Passed as a lambda so that the name is worked out from the current Kind, which is set
        // after construction.
        this.AddTooltip(() => this.TextOf(Name));
    }

    public StageType Kind { get; set; }

    private Phrase Name => Kind switch
    {
        StageType.Hero => Phrase.Of("Hero Selection Stage"),
        StageType.Enemy => Phrase.Of("Enemy Stage"),
        StageType.Companion => Phrase.Of("Companion Selection Stage"),
        StageType.Upgrade => Phrase.Of("Upgrade Selection Stage"),
        StageType.Item => Phrase.Of("Item Selection Stage"),
        StageType.Boss => Phrase.Of("Boss Stage"),
        _ => Phrase.Of("Dungeon Gate"),
    };

    protected override void Present()
    {
        // A color given to the constructor wins over the boss's wine red as well.
        _disc.Fill = _color ?? (Kind == StageType.Boss ? Palette.Wine : Color.Hex(0x454A68));
        _emblem.Art = Kind switch
        {
            StageType.Hero => "icon-helmet",
            StageType.Enemy => "icon-fight",
            StageType.Companion => "icon-companion",
            StageType.Upgrade => "icon-upgrade",
            StageType.Item => "icon-store",
            StageType.Boss => "icon-boss",
            _ => "icon-gate",
        };
    }
}
