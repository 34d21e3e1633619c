/*
 * Answers the three choices that Player leaves open by drawing from whatever is legal or
 * affordable; when MakeMove or Shop finds nothing and returns false, Player presses the main
 * button instead.
 */
namespace Vantora.Tools.Playtest;

/// <summary>Makes any legal move with no thought at all, to show how much the choices matter.</summary>
internal sealed class BlindPlayer(RunPlan plan, Seat seat, RandomSource chance) : Player(plan, seat, chance)
{
    protected override bool MakeMove()
    {
        var party = Board.Tabletop.Party.Select(member => member.Ability).ToList();
        var targets = party.Exists(ability => ability.canChooseSlotToComplete)
            ? Board.Descendants<BoardPiece>().Where(Board.Tabletop.IsChoosable)
            : [];
        var moves = Board.Tabletop.DropTargets.Where(target => target is not HolderSlot)
            .SelectMany(target => Board.Tray.All.Select(die => new Move(die, target)));
        // A die is placed only when no ability is ready and no slot waits to be chosen.
        return Click(Chance.PickOrDefault(targets.Concat(party.Where(ability => ability.IsReady))))
            || Make(Chance.PickOrDefault(moves.Where(move => move.IsLegal)));
    }

    /// <summary>
    /// With canKeep the index may fall just past the last card, where ElementAtOrDefault gives
    /// null, meaning keep.
    /// </summary>
    protected override Card? Choose(List<Card> offered, bool canKeep) =>
        offered.ElementAtOrDefault(Chance.Range(0, offered.Count + (canKeep ? 1 : 0)));

    protected override bool Shop() => Click(Chance.PickOrDefault(Affordable));
}
