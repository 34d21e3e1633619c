/*
 * Lays disorder over the greedy player. Each Act may quit and reload the run, or else fidget, or
 * else let go of a pointer that a fidget left down; only when none of these applies does the base
 * class play. Moves, cards and purchases are sometimes drawn by chance too, and otherwise fall to
 * GreedyPlayer. The helpers share this player's seat and RandomSource, so an added or reordered
 * draw shifts the ones after it.
 */
namespace Vantora.Tools.Playtest;

/// <summary>Plays well enough to get far, and between its moves does everything that a restless person might.</summary>
internal sealed class RandomPlayer(RunPlan plan, Seat seat, RandomSource chance) : GreedyPlayer(plan, seat, chance)
{
    private readonly Fidgets _fidgets = new(seat, chance);
    private readonly Intermission _intermission = new(seat, chance);

    // Some runs are calm enough to reach the last stages and others are frantic.
    private readonly float _restlessness = chance.Range(0.05f, 0.45f);

    /// <summary>
    /// Each read draws afresh, so patience can change from one check of CanMove to the next. A
    /// restlessness of 0.4 makes one read in ten impatient.
    /// </summary>
    protected override bool IsPatient => !Chance.Chance(_restlessness / 4);
    protected override bool TakesRevive => true;
    protected override bool TakesTrinkets => true;

    public override void Act()
    {
        if (_intermission.IsDue()) _intermission.QuitAndContinue();
        else if (Chance.Chance(_restlessness)) _fidgets.DoOne();
        else if (Seat.Driver.App.Input.IsPointerDown) Seat.Driver.Release(Key.MouseLeft);
        else base.Act();
    }

    protected override bool MakeMove()
    {
        // Undoing counts as the move, so Fight does not go on to end the turn.
        if (Board.Undo.CanUndo && Chance.Chance(0.08f)) return Click(Controls.UndoButton);

        // Takes the first ready ability without asking AbilitySense whether it helps.
        var ready = Board.Tabletop.Party.Select(member => member.Ability).FirstOrDefault(ability => ability.IsReady);
        return (Chance.Chance(0.3f) && Click(ready)) || base.MakeMove();
    }

    protected override Card? Choose(List<Card> offered, bool canKeep) =>
        Chance.Chance(0.5f) ? Chance.Pick(offered) : base.Choose(offered, canKeep);

    protected override bool Shop()
    {
        var store = Board.Store;
        // A case whose guard finds nothing falls to the default, so the greedy shopping still gets
        // its turn.
        switch (Chance.Range(0, 10))
        {
            case < 3 when Chance.PickOrDefault(Affordable) is { } anything:
                return Click(anything);
            case 3 when Chance.PickOrDefault(store.Bag.Coins) is { } coin && Chance.PickOrDefault(store.Tags) is { } tag:
                Seat.Drag(coin, tag.WorldPosition);
                return true;
            case 4 when store.Reroll is { CanWatchVideo: true } reroll:
                return Click(reroll.Descendants<Button>().FirstOrDefault());
            default:
                return base.Shop();
        }
    }
}
