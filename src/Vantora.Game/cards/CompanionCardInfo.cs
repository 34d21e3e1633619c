/*
 * Gives a companion its hit points and its own rules for folding, reviving, resting and landed
 * dice. Lost hit points lead through Fall to PlayFoldAnimation, which a pendant can also trigger
 * on joining. An active Wishbone then schedules ReviveCompanion; otherwise the companion is
 * recorded as the last one lost.
 */
namespace Vantora.Game.Cards;

/// <summary>A companion, on offer or in the party.</summary>
public sealed class CompanionCardInfo : PartyCard
{
    private const int HeirloomGold = 3;

    public CompanionCardInfo(CompanionCard row) : base(row) => hpSlot = new(this);

    public CompanionCard companion => (CompanionCard)Row;

    public CompanionId cardId => companion.CardId;

    public CompanionHP hpSlot { get; }

    /// <summary>Brought back from a saved run, with the hit points that it had then.</summary>
    public bool IsRestored { get; init; }

    public override HealthSlot Health => hpSlot;

    public override IEnumerable<ValueSlot> Badges => [hpSlot];

    public override void Hurt(int damage)
    {
        if (damage > 0) hpSlot.DamageCompanion(damage);
    }

    /// <summary>Folds the companion, whatever hit points are left.</summary>
    public void PlayFoldAnimation()
    {
        // Keeps a second call, such as a delayed Fall after another fold, from paying the heirloom
        // gold again.
        if (isFolded) return;

        SetFolded(true);
        // Pays 3 gold per active heirloom: two give 6, none gives 0.
        Board.Purse.AddGold(HeirloomGold * Board.Inventory.Active(ItemId.FamilyHeirloom));
        if (Board.Inventory.IsActive(ItemId.Wishbone)) Later(ReviveSeconds, ReviveCompanion);
        else Board.Counters.lastCompanionId = cardId;
    }

    internal void OnJoined()
    {
        if (Board.Inventory.Has(TrinketId.TraitorsPendant)) PlayFoldAnimation();
    }

    internal override void OnDieLanded(DropTarget target, DieValue die)
    {
        if (cardId != CompanionId.Peasant) return;

        // A later die overwrites the face, and forgetting the undo makes the drop final.
        Board.Counters.amountOfSilverPeasantWillGrant = die.Face;
        Board.Undo.Forget();
    }

    internal override void Rest()
    {
        // A once-per-run companion skips the base rest and only has its enemy locks lifted.
        if (companion.ActsOncePerRun) Slots.Unlock(SlotLock.Enemy);
        else base.Rest();
    }

    internal override void Fall() => Later(CheckSeconds, () =>
    {
        PlayFoldAnimation();
        Board.Log.Write("Your companion has been slain.");
    });

    protected override void OnPicked() => Board.Offer.Pick(this);

    protected override void Awake()
    {
        Add(new SlotCardView(this));
        base.Awake();
        // Heals by the current value, so 4 hit points ask for 4 more. A restored companion is left
        // out, or each load would heal it again.
        if (!IsRestored && Board.Inventory.Has(TrinketId.WineBottle)) hpSlot.HealPlayer(hpSlot.Value);
    }

    private void ReviveCompanion()
    {
        Revive(RevivedHitPoints + hpSlot.HealingWhileDown);
        Board.Announce(ItemId.Wishbone);
        // Spent only after the revival, because enemies hold their attacks while the companion has
        // 0 hit points and the Wishbone is active.
        Board.Inventory.Spend(ItemId.Wishbone);
        Board.Counters.lastCompanionId = null;
    }
}
