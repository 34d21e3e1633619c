/*
 * Carries one gold between the bag's heap, the player's hand and a price tag. Dragging takes the
 * coin out of the physics simulation and marks the tag beneath it. On release it either rejoins
 * the heap or goes through the bag's Spend, which calls SnapToSlot, while the tag takes the gold.
 * The bag's three ways out (snap, bank, dissolve) each retire the coin first and end in its
 * destruction.
 */
namespace Vantora.Game.Items;

/// <summary>One gold of the purse, as a coin that the player can carry to a price tag.</summary>
public sealed class Coin : CircleBody
{
    public const float Diameter = 54;
    public const float FlightSeconds = 0.25f;
    public const float BankSeconds = 0.5f;

    private readonly GoldBag _bag;
    private Vector2 _grip;

    public Coin(GoldBag bag) => (_bag, Size) = (bag, new(Diameter));

    public bool IsHeld { get; private set; }
    public PriceSlot? hoveredSlot { get; private set; }

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    internal void SnapToSlot(PriceSlot tag, float delay)
    {
        Retire(Layers.Effects);
        MoveToWorld(tag.WorldPosition, FlightSeconds, Ease.OutCubic).Delay(delay).Then(() =>
        {
            App.Log.Info("UIDissolve关闭");
            Vanish(0.15f);
        });
    }

    internal void MoveCoinToBag()
    {
        Retire();
        MoveTo(GoldBag.Mouth, BankSeconds, Ease.InBack).Then(() => Vanish(0.15f));
    }

    internal void DissolveCoin()
    {
        App.Log.Info("UIDissolve关闭");
        Retire();
        Vanish(0.5f);
    }

    protected override void Awake() => Add(new CoinView(this));

    protected override void OnPointerDown(PointerEvent e)
    {
        App.Log.Info("PointerDown");
        // Keeps the offset between pointer and coin, so that the coin does not jump to centre
        // itself under the pointer when dragged.
        _grip = WorldPosition - e.Position;
    }

    protected override void OnBeginDrag(PointerEvent e)
    {
        // A retired coin no longer blocks the pointer, so a press made before it was spent cannot
        // pick it up.
        if (!BlocksPointer) return;

        (IsHeld, IsSimulated, Layer) = (true, false, Layers.Held);
        BringToFront();
    }

    protected override void OnDrag(PointerEvent e)
    {
        // Retire clears IsHeld, so a coin that is dissolved in the player's hand ignores the rest
        // of the drag.
        if (!IsHeld) return;

        WorldPosition = BoardLayout.KeepOnTable(e.Position + _grip, Diameter / 2);
        Hover(TagUnderneath());
    }

    protected override void OnEndDrag(PointerEvent e)
    {
        if (!IsHeld) return;

        LetGo(layer: 0);
        IsSimulated = true;
        // UpdatePriceSlot does not look at the purse, so an empty one has to be stopped here.
        if (Board.Purse.goldAmount == 0 || TagUnderneath() is not { } tag) return;

        // The coin leaves the bag's list as one gold leaves the purse, so GoldBag.Update sees no
        // new difference to pour or dissolve.
        _bag.Spend(this, tag);
        tag.UpdatePriceSlot(1);
    }

    /// <summary>An item's whole card takes the coin for its tag.</summary>
    private PriceSlot? TagUnderneath() => Board.Store.Tags.FirstOrDefault(tag =>
        tag is { TakesGold: true, price: > 0 }
        && (tag.WorldBounds.Overlaps(WorldBounds) || tag.Parent is Card card && card.ContainsPoint(WorldPosition)));

    private void Hover(PriceSlot? tag)
    {
        hoveredSlot?.IsUnderCoin = false;
        hoveredSlot = tag;
        hoveredSlot?.IsUnderCoin = true;
    }

    private void LetGo(int layer)
    {
        (IsHeld, Layer) = (false, layer);
        Hover(null);
    }

    private void Retire(int layer = 0)
    {
        LetGo(layer);
        IsSimulated = BlocksPointer = false;
    }

    private void Vanish(float seconds)
    {
        ScaleTo(0.5f, seconds);
        FadeTo(0, seconds).Then(Destroy);
    }
}
