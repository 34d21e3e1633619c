namespace Vantora.Game.Progression;

/// <summary>A row's place in the codex, which stays blank until it has been scrolled into view.</summary>
public sealed class CodexEntry : SkinButton
{
    /// <summary>The room that a card's badges and crest take around it.</summary>
    public const float Margin = 28;

    private const float CaptionHeight = 30;

    public CodexEntry(TieredRow row)
    {
        Row = row;
        Size = row switch
        {
            Trinket => BoardLayout.CardSize with { Y = 236 },
            PartyRow => BoardLayout.CardSize + new Vector2(0, CaptionHeight),
            _ => BoardLayout.CardSize,
        };
    }

    public TieredRow Row { get; }

    public bool IsLoaded => Face.Children.Count > 0;

    /// <summary>Whether it is a trinket that the player has found.</summary>
    public bool isDropped => Row is Trinket trinket && Scene.Get<TrinketUnlockManager>().IsUnlocked(trinket.TrinketId);

    public void Load()
    {
        // The card is a picture here: the entry takes the click, and the details tell what its tooltips would.
        var looks = Face.Add(new Node { Alpha = 0, BlocksPointer = false });
        looks.FadeTo(1, 0.12f).Unscaled().InBackground();
        if (Row is Trinket trinket) ShowTrinket(looks, trinket);
        else if (Row is Item item) ShowItem(looks, item);
        else if (Row is PartyRow member) ShowMember(looks, member);
        else looks.Add(CardFace.Of((CardRow)Row));

        this.AddTooltip(() => CodexDetails.RuleOf(Row, Scene.Get<LocalizationManager>()));
    }

    protected override void OnClicked() => Ancestor<CodexPanel>()!.Add(new CodexDetails(Row));

    private void ShowItem(Node looks, Item item)
    {
        looks.Add(new ItemFace(item));
        if (item.ItemId.IsShiny()) App.Log.Info("打开UIShary");
    }

    private void ShowMember(Node looks, PartyRow member)
    {
        looks.Add(CardFace.Of(member)).Position = new Vector2(0, -CaptionHeight / 2);
        looks.Add(CodexDetails.RarityOf(member, 20)).Position = new Vector2(0, Size.Y / 2 - 10);
    }

    private void ShowTrinket(Node looks, Trinket trinket)
    {
        looks.Add(new Well(Size));
        var icon = looks.Add(new TrinketIcon(trinket, 132) { Position = new Vector2(0, -36) });
        if (!isDropped) icon.Tint = Color.Hex(0x787080);
        looks.Add(new Picture(isDropped ? "icon-check" : "icon-padlock") { Size = new(46), Position = new(58, 18) });
        var name = TextStyles.Outlined(20, Palette.Cream) with { Wraps = true, LineHeight = 1 };
        looks.Add(new CatalogueLabel(trinket.Name, name) { Position = new Vector2(0, 60), Size = new Vector2(180, 44) });
        looks.Add(CodexDetails.RarityOf(trinket, 18)).Position = new Vector2(0, 96);
    }
}
