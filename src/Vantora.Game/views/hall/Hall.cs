namespace Vantora.Game.Views;

/// <summary>The torchlit hall behind the menus, where heroes and monsters face each other across a table.</summary>
public sealed class Hall : Node
{
    private readonly Node _walls = new()
    {
        Children =
        {
            new Prop("backdrop-hall", 800, 450, 1600, 900),
            Torch(290, 300, 0.95f),
            Torch(1310, 300, 0.95f),
            Torch(463, 431, 0.53f),
            Torch(1137, 431, 0.53f),
        },
    };

    private readonly Node _table = new()
    {
        Children =
        {
            new LeftLeanable { Children = { new Guest("hero-sorceress", new Vector2(238, 645), 310) } },
            new Guest("hero-warrior", new Vector2(462, 655), 290),
            new Guest("monster-skeleton", new Vector2(1110, 675), 250),
            new RightLeanable { Children = { new Guest("boss-lich", new Vector2(1350, 625), 350) { IsFearsome = true } } },
            new Prop("menu-table", 800, 840, 1600, 120),
            new Prop("coin", 100, 850, 48, 48),
            new Prop("coin", 146, 858, 48, 48),
            new Prop("coin", 128, 830, 48, 48),
            new Prop("menu-mug", 316, 822, 120, 130),
            new Prop("die-red", 520, 844, 100, 100, rotation: -12),
            new Prop("die-white", 596, 852, 100, 100, rotation: 14),
            new Prop("menu-candle", 1012, 846, 100, 80),
            new BillboardFX { Position = new Vector2(1010, 826), Scale = new Vector2(0.3f), Children = { new Flame() } },
            new MoveToRandomPosition(new Vector2(60, 8)) { Children = { new Guest("monster-slime", new(1214, 818), 150) } },
            new Prop("die-blue", 1430, 842, 100, 100, rotation: 8),
        },
    };

    public Hall() => Children.Add([_walls, _table]);

    // A card that somebody has left lying face down, clear of the edge at which the pointer pans the view.
    protected override void Awake() => _table.Add(new FlipCard(CardFace.Of(Scene.Get<Catalogues>()[HeroId.Joker]))
    {
        Position = new Vector2(216, 830),
        Scale = new Vector2(0.27f),
        Rotation = 74,
    });

    // The walls cover a window of any shape; the table only spans its width, so that no guest is cut off.
    protected override void Present()
    {
        var stretch = Scene.Bounds.Size / new Vector2(Scene.Width, Scene.Height);
        StandOnLowerEdge(_walls, Math.Max(stretch.X, stretch.Y));
        StandOnLowerEdge(_table, stretch.X);
    }

    private void StandOnLowerEdge(Node group, float zoom)
    {
        group.Scale = new Vector2(zoom);
        group.Position = new Vector2(Scene.Center.X * (1 - zoom), Scene.Bounds.Bottom - Scene.Height * zoom);
    }

    private static Node Torch(float x, float y, float scale) => new()
    {
        Position = new Vector2(x, y),
        Scale = new Vector2(scale),
        Children = { new BillboardFX { Children = { new Flame() } }, new Prop("menu-torch-cup", 0, 5, 64, 34) },
    };
}
