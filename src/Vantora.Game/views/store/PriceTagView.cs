namespace Vantora.Game.Views;

/// <summary>A paper tag that sways, lights up under a coin, and shows its price in red while gold is short.</summary>
internal abstract class PriceTagView(PriceSlot tag, string art, Vector2 pin, Vector2 priceAt) : PieceView
{
    /// <summary>The most degrees by which a tag swings to either side, when a coin lights it up.</summary>
    protected const float MostSway = 2.5f;

    private static readonly Color Kraft = Color.Hex(0xE2C49A);

    private readonly Glow _glow = new() { Tint = Palette.Gold };
    private readonly Picture _paper = new(art);
    private readonly Picture _coin = new("coin") { Size = new(46) };
    private readonly Picture _seal = new("slot-met") { Size = new(48) };
    private readonly PoppingNumber _price = new(TextStyles.Name with { Size = 36, Color = Color.White });
    private float _lit;

    /// <summary>The degrees by which the tag hangs askew.</summary>
    protected abstract float Tilt { get; }

    public static Color PaperTint(float lit) => Color.Lerp(Kraft, Color.White, lit);

    public static Matrix3x2 Swing(Node tag, Vector2 pin, float tilt, float lit)
    {
        var degrees = tilt + float.Lerp(1, MostSway, lit) * tag.Wave(3.4f, phase: tag.WorldPosition.X / 700);
        return Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pin);
    }

    protected override void Build()
    {
        _glow.Size = tag.Size + new Vector2(110);
        (_coin.Position, _price.Position, _seal.Position) = (priceAt - new Vector2(22, 1), priceAt + new Vector2(24, 0), priceAt);
        Children.Add([_glow, _paper, _coin, _price, _seal]);
    }

    protected override void Show()
    {
        var isOffered = tag.IsUnderCoin || (tag.CanPayInFull && (tag.Parent as Card ?? (Node)tag).IsHovered);
        _glow.Alpha = 0.7f * _lit.Follow(isOffered || tag.isConditionMet, RealElapsed / 0.12f);
        _paper.Tint = PaperTint(_lit);

        _price.Show(tag.ShownPrice);
        _price.Tint = tag.price > tag.Board.Purse.goldAmount ? Palette.Red : Palette.Ink;
        _seal.Visible = tag.isConditionMet && !tag.isUpdatingPrice;
        _coin.Visible = _price.Visible = !_seal.Visible;
        Pose = Swing(tag, pin, Tilt, _lit);
    }
}
