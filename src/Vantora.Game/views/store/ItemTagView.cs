namespace Vantora.Game.Views;

/// <summary>The tag on an item's card.</summary>
internal sealed class ItemTagView(ItemTag tag) : PriceTagView(tag, "store-tag", Pin, priceAt: new(10, 0))
{
    private const float Askew = -2;

    /// <summary>The top edge of the paper in the art, its stroke included, and the right end of that edge.</summary>
    private static readonly Vector2 PaperCorner = new(68, -28.75f);

    private static Vector2 Pin => new(-53, 0);

    /// <summary>The highest point, from the card's centre, that the tag's paper reaches as it sways at its most.</summary>
    public static float Top
    {
        get
        {
            var arm = PaperCorner.X - Pin.X;
            return ItemTag.Place.Y + PaperCorner.Y - arm * MathF.Sin(float.DegreesToRadians(MathF.Abs(Askew) + MostSway));
        }
    }

    protected override float Tilt => Askew;
}
