/*
 * Gathers the statistics of one run by comparing snapshots of the board. Observe is called after
 * every action, and Finish once at the end. A change of stage number between two snapshots closes
 * the stage before, which becomes a Fight if it was one. The result takes over the recorder's own
 * collections, so each run needs a new recorder.
 */
namespace Vantora.Tools.Playtest;

/// <summary>Watches a run between the player's actions and notes what balancing wants to know.</summary>
internal sealed class RunRecorder(RunPlan plan)
{
    private readonly List<Fight> _fights = [];
    private readonly List<StoreVisit> _stores = [];
    private readonly HashSet<Enum> _seen = [];
    private readonly HashSet<Enum> _owned = [];
    private readonly HashSet<Enum> _fired = [];
    /// <summary>
    /// Abilities already subscribed to. The same cards are noted after every action, and this keeps
    /// each ability to one subscription.
    /// </summary>
    private readonly HashSet<SpecialAbility> _watched = [];
    private Moment _stageStart;
    private Moment _latest;

    public void Observe(BoardManager board)
    {
        if (board.Tabletop.Hero is not { } hero) return;

        var (run, counters) = (board.Parser, board.Counters);
        _latest = new(run.currentStage, run.CurrentKind, counters.totalTurnCount, counters.numOfDungeonMastersSpawned, hero.hp);
        // The first snapshot of a new stage is both the end of the old one and the start of the
        // next, so changes between two observations count towards the old stage.
        if (_latest.Stage != _stageStart.Stage) EndStage();

        foreach (var card in board.Tabletop.Cards) Note(card);
        foreach (var item in board.Inventory.itemsInInventory.Keys) _owned.Add(item);
        foreach (var trinket in board.Inventory.trinketsInInventory) _owned.Add(trinket);

        if (_latest.Kind == StageType.Item && board.IsPlayersChoice && _stores.LastOrDefault()?.Stage != _latest.Stage)
        {
            // An empty store yields a single 0, so that Min does not throw.
            var prices = board.Store.Cards.Select(card => card.price).DefaultIfEmpty().ToList();
            _stores.Add(new(_latest.Stage, board.Purse.goldAmount, prices.Min(), prices.Sum()));
        }
    }

    public RunResult Finish(Outcome outcome, double gameSeconds, string? fault)
    {
        // No change of stage follows the last one, so a fight in which the run ended has to be
        // closed here.
        EndStage();
        _seen.UnionWith(_owned);
        return new(plan, outcome, _latest.Stage, gameSeconds, fault)
        {
            Fights = _fights,
            Stores = _stores,
            Seen = _seen,
            Owned = _owned,
            Fired = _fired,
        };
    }

    private void Note(Card card)
    {
        // A card that is neither an offer nor a SlotCard makes this cast throw, which ends the
        // playthrough as an error.
        var id = (card is ItemInfo offer ? offer.item : (TieredRow)((SlotCard)card).Row).Id();
        _seen.Add(id);
        // Companions and upgrades count as owned only once in play; until then they are merely
        // seen.
        var isSeated = card is (CompanionCardInfo or UpgradeCardInfo) and { Zone: CardZone.Play };
        if (isSeated || card is ItemInfo { isBought: true }) _owned.Add(id);
        if (card is PartyCard { Ability: var ability } && _watched.Add(ability))
        {
            ability.Used.Subscribe(card, row => _fired.Add(row.Id()));
        }
    }

    private void EndStage()
    {
        var (from, to) = (_stageStart, _latest);
        if (from.Kind is StageType.Enemy or StageType.Boss)
        {
            var isBoss = from.Kind == StageType.Boss;
            // Turns and summons are running totals, so the fight's share is the difference: from
            // 12 turns to 15 makes 3. The health lost is negative if the hero gained more than was
            // lost.
            _fights.Add(new(from.Stage, isBoss, to.Turns - from.Turns, to.Summons > from.Summons, from.Health - to.Health));
        }
        _stageStart = to;
    }

    /// <summary>Where the run stands, with its running counts of turns and of the Dungeon Master's visits.</summary>
    private readonly record struct Moment(int Stage, StageType Kind, int Turns, int Summons, int Health);
}
