/*
 * Animates bought and granted items into the inventory button. Both event handlers lead to Fly,
 * which shrinks the picture onto the button, destroys it, and sets the deadline for the mark and,
 * for some grants, the badge. Show holds those deadlines against the real clock and reveals or
 * hides the two. Awake attaches the mark to the button itself, and the badge and showcase to this
 * view.
 */
namespace Vantora.Game.Views;

/// <summary>Shows each new item on its way to the inventory button, marks the button, and keeps a granted item in view.</summary>
public sealed class ItemArrivals(Node inventoryButton) : FixtureView
{
    private const float MarkSeconds = 4;
    private const float BadgeSeconds = 10;
    private const float FlightSeconds = 0.4f;
    private const float ShowcasePitch = 300;

    private readonly Node _showcase = new() { Layer = Layers.Effects };
    private readonly Node _badge = new() { Layer = Layers.Hud };
    private readonly Box _mark = new() { Size = new(24), Radius = 12, Fill = Palette.Red, Outline = Palette.Ink };
    private double _markUntil, _badgeUntil;

    protected override void Awake()
    {
        _mark.Position = new(21, -19);
        inventoryButton.Add(_mark).Add(new Label("!", TextStyles.Name with { Size = 17, Color = Palette.Cream }));
        Add(_badge).WorldPosition = inventoryButton.WorldPosition + new Vector2(0, 68);
        Add(_showcase);
        Board.Store.Sold.Subscribe(this, ShowPurchase);
        Board.Grants.Granted.Subscribe(this, ShowGrant);
    }

    protected override void Show()
    {
        Reveal(_mark, Scene.Clock.RealNow < _markUntil);
        Reveal(_badge, Scene.Clock.RealNow < _badgeUntil);
    }

    private void ShowPurchase(ItemInfo card)
    {
        // ItemFace gives its portrait the same 142, so the picture leaves the card at the size it
        // had there.
        var picture = new Picture(card.item.CardImage) { Size = new(142), Layer = Layers.Effects };
        picture.Position = card.ToWorld(new(0, -58));
        Fly(Add(picture), delay: 0);
    }

    /// <summary>Grants that come together stand side by side, from the middle outwards.</summary>
    private void ShowGrant(GrantedItem grant)
    {
        var (item, others) = (grant.Item, _showcase.Children.Count % 5);
        // Integer division puts prizes 0 to 4 at 0, 300, -300, 600 and -600. A sixth, with five
        // still on show, wraps to the middle. A prize counts until Fly destroys it.
        var aside = (others + 1) / 2 * (others % 2 == 0 ? -ShowcasePitch : ShowcasePitch);
        var prize = _showcase.Add(new Node { Position = Scene.Center + new Vector2(aside, -50), Alpha = 0, Scale = new(0.5f) });
        var burst = new Picture("store-burst") { Size = new(400) };
        burst.Tint = Color.Lerp(Rarity.Of(item.Tier).Color, Color.White, 0.3f);
        prize.Children.Add(
        [
            new Glow { Size = new(520), Tint = Palette.Ink },
            burst,
            new Picture(item.CardImage) { Size = new(200) },
            new CatalogueLabel(item.Name, TextStyles.Outlined(32, Palette.Cream)) { Position = new(0, 122), Size = new(290, 44) },
        ]);

        // Two seconds cover the prize's whole stay: 0.45 to grow, 1.1 of delay and 0.4 of flight
        // make 1.95.
        burst.RotateTo(40, 2).InBackground();
        prize.FadeTo(1, 0.25f).InBackground();
        prize.ScaleTo(1, 0.45f, Ease.OutBack).InBackground().Then(() => Fly(prize, delay: 1.1f, grant.ShowsBadge ? item : null));
    }

    private void Fly(Node picture, float delay, Item? badge = null)
    {
        picture.ScaleTo(0.2f, FlightSeconds, Ease.InQuad).Delay(delay).InBackground();
        picture.MoveToWorld(inventoryButton.WorldPosition, FlightSeconds, Ease.InQuad).Delay(delay).InBackground().Then(() =>
        {
            picture.Destroy();
            inventoryButton.Punch(0.35f, 0.4f).InBackground();
            // An arrival during the mark does not prolong it: set at second 10, it ends at 14 even
            // if another item lands at 12.
            if (Scene.Clock.RealNow >= _markUntil) _markUntil = Scene.Clock.RealNow + MarkSeconds;
            if (badge is not null) ShowBadge(badge);
        });
    }

    private void ShowBadge(Item item)
    {
        _badge.DestroyChildren();
        _badge.Add(new ItemIcon(item, 58, Board.Hero.includesShield));
        // Unlike the mark, a later badge replaces the earlier one and starts the ten seconds anew.
        _badgeUntil = Scene.Clock.RealNow + BadgeSeconds;
    }
}
