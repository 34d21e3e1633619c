namespace Vantora.Game.Items;

/// <summary>A store stage.</summary>
public sealed class Store : BoardPiece
{
    public bool CanPass => Board.IsPlayersChoice && Board.Parser.CurrentKind == StageType.Item;

    public Item? Draw(StageToken.Draw token, IReadOnlyList<Item> offered) =>
        Board.Random.PickNearTier(Board.Catalogues.Items.Except(offered), token.DrawTier(Board.Random));

    /// <summary>Opens for business once the cards have been dealt.</summary>
    public void Open(bool isReroll)
    {
        if (!isReroll && Board.Inventory.IsActive(ItemId.GhostCoin)) Board.Purse.AddGold(1);
    }

    public void PassOnClick()
    {
        if (!CanPass) return;

        Board.Offer.Withdraw();
        if (Board.Companion is { isFolded: true } fallen && !Board.Inventory.IsActive(ItemId.Wishbone)) fallen.Discard();
        Board.StageEnd.LeaveStage();
    }
}

/// <summary>An item on offer in the store.</summary>
public sealed class ItemInfo(Item row) : Card
{
    public Item item => row;
}
