namespace Vantora.Game.TurnLoop;

/// <summary>A companion or upgrade stage: the player takes one of the cards, or keeps the one already on the board.</summary>
public sealed class CardOffer : BoardPiece
{
    private const int HealForKeeping = 5;
    private const int BroomGold = 5;

    public bool CanKeep => CanPick && Offered switch
    {
        CompanionCardInfo => Board.Companion is not null,
        UpgradeCardInfo => Board.Tabletop.Upgrade is not null,
        _ => false,
    };

    /// <summary>Nobody will join and there is nobody to keep, so the stage can only be passed.</summary>
    public bool CanPass => CanPick && Offered is CompanionCardInfo && CompanionsRefuse && Board.Companion is null;

    public bool CompanionsRefuse => Board.Inventory.IsActive(ItemId.RoninsHeadband);

    public bool CanPick => Board.IsPlayersChoice && Offered is SlotCard;

    private Card? Offered => Board.Tabletop.Find<Card>(static card => card.Zone == CardZone.Offer);

    public void KeepCardOnClick()
    {
        if (!CanKeep) return;

        Withdraw();
        Board.Companion?.Heal(HealForKeeping);
        Board.StageEnd.LeaveStage(rollsGained: 1);
    }

    public void PassOnClick()
    {
        if (!CanPass) return;

        Withdraw();
        Board.StageEnd.LeaveStage();
    }

    /// <summary>Takes the offered cards off the table.</summary>
    public void Withdraw() => Board.Tabletop.Offered.ForEach(card => card.Discard());

    internal void Pick(CompanionCardInfo card)
    {
        if (!CanPick || CompanionsRefuse) return;

        Board.Play(Sound.CompanionSelected);
        Board.Log.Write($"{card.Name} have joined your party.");
        Take(card, BoardLayout.Companion, () =>
        {
            Board.Tabletop.Seat(card);
            if (Board.Inventory.Has(TrinketId.WitchBroom)) Board.Purse.AddGold(BroomGold);
            else Board.Counters.rollAmount++;
            card.OnJoined();
            Board.StageEnd.ApplyRoyalBanner();
        });
    }

    internal void Pick(UpgradeCardInfo card)
    {
        if (!CanPick) return;

        Board.Play(Sound.CardMoved);
        Board.Log.Write($"You have selected the {card.Name} upgrade card.");
        Take(card, BoardLayout.Upgrade, () => Board.Tabletop.Seat(card));
    }

    // The pick counts only on arrival, all at once, so a run saved during the flight is neither ahead nor behind.
    private void Take(Card card, Vector2 seat, Action arrive)
    {
        card.Zone = CardZone.Moving;
        card.BringToFront();
        Withdraw();
        card.MoveTo(seat, 0.5f, Ease.InOutCubic).Delay(0.25f);
        Later(0.75f, () =>
        {
            arrive();
            Board.Parser.IncreaseCurrentStage();
        });
    }
}
