namespace Vantora.Game.TurnLoop;

/// <summary>Holds every card on the board and knows who stands where.</summary>
public sealed class Tabletop : BoardPiece
{
    public HeroCardInfo? Hero { get; private set; }
    public CompanionCardInfo? Companion { get => field?.Zone == CardZone.Gone ? null : field; private set; }
    public UpgradeCardInfo? Upgrade { get => field?.Zone == CardZone.Gone ? null : field; private set; }

    public Signal HeroSeated { get; } = new();

    public IEnumerable<Card> Cards => Children.OfType<Card>().Where(card => card.Zone != CardZone.Gone);

    /// <summary>Every enemy that holds a place, from right to left, the folded and the undealt too.</summary>
    public IEnumerable<EnemyCard> Enemies => Cards.OfType<EnemyCard>().OrderByDescending(enemy => enemy.Place);

    /// <summary>The monsters still fighting, from right to left.</summary>
    public List<MonsterCardInfo> activeMonsters => [.. Enemies.OfType<MonsterCardInfo>().Where(monster => monster.IsActive)];

    public List<BossCardInfo> activeBosses => [.. Enemies.OfType<BossCardInfo>().Where(boss => boss.IsActive)];

    /// <summary>The enemies still fighting in the order in which they attack, bosses first.</summary>
    public List<EnemyCard> ActiveEnemies => [.. activeBosses, .. activeMonsters];

    /// <summary>The enemies whose standing rules hold: the first boss, a leftmost miniboss, and any other monster.</summary>
    public List<EnemyCard> RulingEnemies =>
    [
        .. activeBosses.Take(1),
        .. activeMonsters.AsEnumerable().Reverse().Where((card, index) => index == 0 || !card.monster.IsMiniboss),
    ];

    /// <summary>The free enemy places from the left. A folded card keeps its place until the stage ends.</summary>
    public IEnumerable<int> FreePlaces =>
        Enumerable.Range(0, BoardLayout.EnemyPlaces).Except(Enemies.Select(enemy => enemy.Place));

    /// <summary>The cards of a pick or store stage, from left to right.</summary>
    public List<Card> Offered => [.. Cards.Where(card => card.Zone == CardZone.Offer).OrderBy(card => card.Place)];

    public IEnumerable<PartyCard> Party => CardsInPlay.OfType<PartyCard>();

    public IEnumerable<SlotCard> CardsInPlay => Cards.OfType<SlotCard>().Where(card => card.Zone == CardZone.Play);

    /// <summary>Every condition on the board: those of the cards in play and of the D6 set.</summary>
    public IEnumerable<DiceSlot> Slots => CardsInPlay.SelectMany(card => card.Slots).Concat(Board.d6Set.setSlots);

    /// <summary>The Totals that a rule can hit or raise.</summary>
    public List<DiceSlot> OpenTotals => [.. Slots.Where(slot => slot.IsTotal && slot.IsTargetable)];

    public IEnumerable<DropTarget> DropTargets =>
        [.. Slots, .. CardsInPlay.SelectMany(card => card.Badges), .. Board.diceHolder.holderSlots];

    /// <summary>A card that matches, found without allocating, for what is asked in every frame.</summary>
    public T? Find<T>(Func<T, bool> matches) where T : Card
    {
        foreach (var child in Children)
        {
            if (child is T { Zone: not CardZone.Gone } card && matches(card)) return card;
        }
        return null;
    }

    public void Seat(HeroCardInfo hero)
    {
        Hero = Seat(hero, BoardLayout.Hero, null);
        HeroSeated.Raise();
    }

    public void Seat(CompanionCardInfo companion)
    {
        // Slots that a Seer has foretold are completed by that Seer alone, so a new companion starts with none.
        Board.Counters.numOfSlotsToBeCompletedBySeerNextStage = 0;
        Companion = Seat(companion, BoardLayout.Companion, Companion);
    }

    public void Seat(UpgradeCardInfo upgrade) => Upgrade = Seat(upgrade, BoardLayout.Upgrade, Upgrade);

    /// <summary>Brings in a companion by magic, in place of the present one.</summary>
    public void SummonCompanion(CompanionCard row)
    {
        var newcomer = new CompanionCardInfo(row) { Alpha = 0 };
        Seat(newcomer);
        newcomer.FadeTo(1, 0.5f, Ease.InCubic);
        newcomer.Later(0.5f, newcomer.OnJoined);
    }

    /// <summary>Offers a clicked piece to every armed ability, and tells whether one took it.</summary>
    public bool Choose(BoardPiece target)
    {
        if (Board.IsRunOver) return false;

        var isTaken = false;
        foreach (var member in Party.ToList()) isTaken |= member.Ability.TryChoose(target);
        return isTaken;
    }

    /// <summary>Whether an armed ability frames the piece as its target.</summary>
    public bool IsChoosable(BoardPiece target) =>
        Hero?.Ability.Offers(target) == true || Companion?.Ability.Offers(target) == true;

    private T Seat<T>(T card, Vector2 place, T? predecessor) where T : Card
    {
        predecessor?.Discard();
        Add(card).Position = place;
        card.Zone = CardZone.Play;
        return card;
    }
}
