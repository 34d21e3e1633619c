namespace Vantora.Game.Items;

/// <summary>The tag that hangs from an item card.</summary>
public sealed class ItemTag : PriceSlot
{
    private const float HandOverSeconds = 0.75f;

    private readonly ItemInfo _card;

    public ItemTag(ItemInfo card) => (_card, Position, Size) = (card, Place, new(140, 60));

    /// <summary>Where the tag hangs from the card's centre, below its lower edge.</summary>
    public static Vector2 Place => new(0, 172);

    protected override void Awake() => Add(new ItemTagView(this));

    protected override void OnPaid() =>
        Later(HandOverSeconds + (isUpdatingPrice ? CountdownSeconds : 0), _card.CheckIfAllConditionsAreMet);
}
