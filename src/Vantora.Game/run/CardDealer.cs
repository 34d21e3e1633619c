/*
 * Turns drawn rows into cards on the table and plays out their arrival. PlaceCards and Summon
 * queue deals as coroutines, and WorkThroughDeals runs them in turn, so two never overlap. Within
 * a deal, Muster or Hold gives the cards their places, Deal animates them, and the stage's effects
 * and the new game state follow once they have landed. Summoned monsters go through Reinforce,
 * which leaves the game state as it is.
 */
namespace Vantora.Game.RunFlow;

/// <summary>Lays drawn cards on the stack and moves them to their places, one deal at a time.</summary>
public sealed class CardDealer : BoardPiece
{
    public const float CardSeconds = 0.5f;
    public const int OfferPlaces = 3;

    /// <summary>
    /// The running deal stays at the head until it has finished, so IsDealing holds to its last
    /// step.
    /// </summary>
    private readonly Queue<IEnumerable<Wait>> _deals = [];

    public bool IsDealing => _deals.Count > 0;

    /// <summary>Deals a stage. All of its rows are of one kind.</summary>
    public void PlaceCards(IReadOnlyList<TieredRow> rows, bool isRedeal)
    {
        // The first row decides the kind for the whole list, and Cast throws on a mixed one. With
        // no rows nothing is queued, and RunInfoParser moves on to the next stage by itself.
        if (rows is [MonsterCard, ..]) Enqueue(DealMonsters([.. rows.Cast<MonsterCard>()], isRedeal));
        else if (rows is [BossCard, ..]) Enqueue(DealBosses([.. rows.Cast<BossCard>()], isRedeal));
        else if (rows.Count > 0) Enqueue(DealOffer(rows, isRedeal));
    }

    /// <summary>Brings a monster into the fight if there is room. The last place is kept for the Dungeon Master.</summary>
    public bool Summon(MonsterCard? row)
    {
        Board.Undo.Forget();
        var places = BoardLayout.EnemyPlaces - (row?.CardId == MonsterId.DungeonMaster ? 0 : 1);
        if (row is null || !Board.Tabletop.FreePlaces.Any(place => place < places)) return false;

        // Muster runs here and not when the deal's turn comes, so the place is taken before Summon
        // returns and a second summon already sees it as occupied.
        Enqueue(Reinforce(Muster([new MonsterCardInfo(row)])));
        return true;
    }

    private void Enqueue(IEnumerable<Wait> deal)
    {
        _deals.Enqueue(deal);
        // A count of one means that the queue was empty and no worker is running. Otherwise the
        // present worker will reach the new deal.
        if (_deals.Count == 1) Run(WorkThroughDeals());
    }

    private IEnumerable<Wait> WorkThroughDeals()
    {
        while (_deals.TryPeek(out var deal))
        {
            yield return Wait.For(deal);
            // Removing the deal any earlier would let Enqueue start a second worker beside this
            // one.
            _deals.Dequeue();
        }
    }

    private IEnumerable<Wait> DealMonsters(List<MonsterCard> rows, bool isRedeal)
    {
        var monsters = Muster(rows.Select(row => new MonsterCardInfo(row) { MayBeElite = true, IsDealtAgain = isRedeal }));
        yield return Wait.For(Deal(monsters));
        ApplyAuras();
        StageStart.ExecuteEnemyStageStartProcedure(Board, isRedeal);
        Begin(GameState.PlayerTurn, heals: !isRedeal);
    }

    private IEnumerable<Wait> DealBosses(List<BossCard> rows, bool isRedeal)
    {
        var rule = BossRules.Of(rows[0].CardId);
        var bosses = Muster(BossCardInfo.Troupe(rows, Board.Random), rule.StandsInMiddle ? 2 : null);
        yield return Wait.For(Deal(bosses));

        if (rule.Escort.Count > 0)
        {
            // Mustered after the bosses have their places, so the escort takes what is left.
            var escort = Muster(rule.Escort.Select(id => new MonsterCardInfo(Board.Catalogues[id])));
            yield return Wait.For(Reinforce(escort, isRedeal));
        }
        else
        {
            // With an escort, Reinforce runs this procedure itself; calling it in both cases would
            // run it twice.
            StageStart.ExecuteEnemyStageStartProcedure(Board, isRedeal);
        }

        Board.Tips.Show(TutorialId.Boss);
        Scene.Get<Music>().PlayBossMusic();
        Begin(GameState.PlayerTurn, heals: !isRedeal);
    }

    private IEnumerable<Wait> Reinforce(List<Card> monsters, bool isRedeal = false)
    {
        yield return Wait.For(Deal(monsters));
        if (!Board.ThisStage.isDungeonMasterSummoned) ApplyAuras();

        // Against a boss with an escort, every wave counts as the start of a fight.
        if (Board.Tabletop.activeBosses is [{ Rule.Escort.Count: > 0 }, ..])
        {
            StageStart.ExecuteEnemyStageStartProcedure(Board, isRedeal);
        }
    }

    private IEnumerable<Wait> DealOffer(IReadOnlyList<TieredRow> rows, bool isRedeal)
    {
        if (rows[0] is CompanionCard) App.Log.Error("开始发队友");
        if (rows[0] is Item) App.Log.Error("开始发Item");
        // Takes the last drawn first: rows a, b, c, d give d, c, b at places 0, 1, 2, and a is
        // left out.
        List<Card> cards = [.. rows.Reverse().Take(OfferPlaces).Select(CardFor)];
        foreach (var (place, card) in cards.Index()) Hold(card, place);

        yield return Wait.For(Deal(cards));
        if (rows[0] is Item) Board.Store.Open(isRedeal);
        Begin(GameState.SelectingCards, heals: !isRedeal);
    }

    private static Card CardFor(TieredRow row) => row switch
    {
        CompanionCard companion => new CompanionCardInfo(companion),
        UpgradeCard upgrade => new UpgradeCardInfo(upgrade),
        _ => new ItemInfo((Item)row),
    };

    /// <summary>Gives each enemy a free place at once, the last drawn first, so that no later summons can take it.</summary>
    private List<Card> Muster(IEnumerable<EnemyCard> enemies, int? firstPlace = null)
    {
        // False sorts before true and OrderBy is stable, so free places 0, 1, 2, 3 with a first
        // place of 2 become 2, 0, 1, 3. With null the order stays as it was. ToList fixes the
        // places before Hold starts to fill them.
        var places = Board.Tabletop.FreePlaces.OrderBy(place => place != firstPlace).ToList();
        // Zip ends with the shorter side: enemies beyond the free places get no card.
        return [.. enemies.Reverse().Zip(places, Hold)];
    }

    /// <summary>
    /// Puts the card on the table at once, invisible and at the stack, so that its place counts as
    /// taken while it waits for Deal.
    /// </summary>
    private Card Hold(Card card, int place)
    {
        (card.Place, card.Alpha, card.Position) = (place, 0, BoardLayout.Stack);
        return Board.Tabletop.Add(card);
    }

    /// <summary>Stacks the cards so that the first is on top, then deals them from the top.</summary>
    private IEnumerable<Wait> Deal(List<Card> cards)
    {
        // Goes from the last card to the first, so the first is brought to front last. With three
        // cards the offsets are (0, 0), (4, -3) and (8, -6), the largest for the top card.
        foreach (var (index, card) in Enumerable.Reverse(cards).Index())
        {
            if (card is MonsterCardInfo { monster.Name: var name })
            {
                App.Log.Info($"开始发牌：{name.WrittenIn(Language.SimplifiedChinese)}");
            }

            card.BringToFront();
            card.Position += new Vector2(4, -3) * index;
            card.FadeTo(1, CardSeconds, Ease.InCubic);
            // Cards follow one another, both onto the stack and off it, so three cards take 1.5 +
            // 1.5 = 3 s.
            yield return Wait.Seconds(CardSeconds);
        }

        foreach (var card in cards)
        {
            card.Zone = CardZone.Moving;
            card.MoveTo(Destination(card), CardSeconds, Ease.OutCubic);
            Board.Play(Sound.CardMoved);
            yield return Wait.Seconds(CardSeconds);
            card.Arrive();
        }
    }

    /// <summary>
    /// One enemy whose rule bends the row is enough to send the enemies dealt from then on to bent
    /// places.
    /// </summary>
    private Vector2 Destination(Card card) =>
        card is not EnemyCard ? BoardLayout.OfferPlace(card.Place)
        : Board.Tabletop.Enemies.Any(enemy => enemy.Rule.BendsRow) ? BoardLayout.BentEnemyPlace(card.Place)
        : BoardLayout.EnemyPlace(card.Place);

    private void ApplyAuras() => Board.Tabletop.activeMonsters.ForEach(monster => monster.Rule.Aura?.Invoke(monster));

    private void Begin(GameState state, bool heals)
    {
        // The state changes before the heals and tips. A redeal skips the heals, which the stage's
        // first deal has given.
        Board.Game.UpdateGameState(state);
        if (heals) StageStart.ApplyStageStartHeals(Board);
        Board.Tips.OnStageDealt();
    }
}
