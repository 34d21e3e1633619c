namespace Vantora.Tools.Playtest;

/// <summary>A die and where it is to be dropped.</summary>
internal sealed record Move(Draggable Die, DropTarget Target)
{
    public bool IsLegal => Die.CanBeDragged && Target.IsOpen && Die.AnswerOf(Target) == DropAnswer.Takes;
}

/// <summary>Something to spend dice on: which it can take, what a choice of them is worth, and the first move.</summary>
internal sealed record DiceUse(int Usable, Func<int, float> Worth, Func<int, Move?> FirstMove);

/// <summary>Shares a hand among its uses so that the sum of their worths is greatest.</summary>
internal static class DicePlan
{
    /// <summary>The first move of the best plan for the numbered dice; none if they are best left as they are.</summary>
    public static Move? NextMove(Outlook outlook)
    {
        var picky = outlook.Enemies.SelectMany(enemy => enemy.Slots).Where(slot => slot.IsOpen && !slot.IsTotal).ToList();
        var hand = new Hand(
            outlook.Board.Tray.All.OfType<Dice>().Where(die => die.CanBeDragged),
            isWanted: die => picky.Exists(slot => die.AnswerOf(slot) == DropAnswer.Takes));
        var uses = new DiceUses(outlook, hand).All();
        return uses.Zip(Share(hand, uses), (use, dice) => dice == 0 ? null : use.FirstMove(dice)).OfType<Move>().FirstOrDefault();
    }

    /// <summary>The dice for each use, in the order of the uses. A die that is worth nothing anywhere goes to none.</summary>
    private static int[] Share(Hand hand, IReadOnlyList<DiceUse> uses)
    {
        // best[dice] is the most that these dice are worth to the uses weighed so far.
        var best = new float[hand.All + 1];
        var taken = new int[uses.Count][];
        foreach (var (index, use) in uses.Index())
        {
            var before = (float[])best.Clone();
            taken[index] = new int[hand.All + 1];
            for (var share = use.Usable; share != 0; share = (share - 1) & use.Usable)
            {
                var worth = use.Worth(share);
                if (worth <= 0) continue;

                for (var dice = share; dice <= hand.All; dice = (dice + 1) | share)
                {
                    var sum = worth + before[dice - share];
                    if (sum > best[dice]) (best[dice], taken[index][dice]) = (sum, share);
                }
            }
        }

        var shares = new int[uses.Count];
        for (int index = uses.Count - 1, left = hand.All; index >= 0; index--) left -= shares[index] = taken[index][left];
        return shares;
    }
}
