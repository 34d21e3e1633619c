namespace Vantora.Game.Items;

/// <summary>The tag that hangs from an item card.</summary>
public sealed class ItemTag : PriceSlot
{
    private const float HandOverSeconds = 0.75f;

    private readonly ItemInfo _card;

    public ItemTag(ItemInfo card) => (_card, Position, Size) = (card, new(0, 168), new(140, 60));

    protected override void Awake() => Add(new ItemTagView(this));

    protected override void OnPaid() =>
        Later(HandOverSeconds + (isUpdatingPrice ? CountdownSeconds : 0), _card.CheckIfAllConditionsAreMet);
}
