/*
 * Reads the faces of the rolled dice, writes the pairs it finds to the trace and the dungeon log,
 * and pays items that want a pattern. One snapshot of the values serves the whole check: doubles
 * are called first, then items are paid, then mixed pairs are called. A die may count towards
 * several names.
 */
using System.Collections.Immutable;

namespace Vantora.Game.TurnLoop;

/// <summary>Calls out the pairs of a roll as a craps table would, and pays the items that want a pattern.</summary>
internal static class RollCombinations
{
    private static readonly ImmutableArray<string> HardWays =
        ["Snake Eyes", "Hard Four", "Hard Six", "Hard Eight", "Hard Ten", "Boxcars / Midnight"];

    /// <summary>The names of the sums from 3 to 11, made with two different faces.</summary>
    private static readonly ImmutableArray<string> EasyWays =
        ["Ace Deuce", "Easy Four", "Fever Five", "Easy Six", "Natural/Seven Out", "Easy Eight", "Nina", "Easy Ten", "Yo-Leven"];

    public static void CheckForDiceRollCombinations(BoardManager board)
    {
        var dice = board.Tray.rolledDice.ConvertAll(die => die.Value);
        int Showing(int face) => dice.Count(die => die.Face == face);

        // Whole pairs count: three 4s make one Hard Eight, four make two.
        for (var face = 1; face <= 6; face++) Call(board, HardWays[face - 1], Showing(face) / 2);
        PayItems(board, mostOfAKind: Enumerable.Range(1, 6).Max(Showing), dice);
        for (var sum = 3; sum <= 11; sum++)
        {
            // Starting at sum - 6 keeps the higher face within 6, and low < sum - low leaves out
            // doubles and mirrored pairs. A sum of 8 gives 2+6 and 3+5, each called separately.
            for (var low = Math.Max(1, sum - 6); low < sum - low; low++)
            {
                // The scarcer face sets the number: two 1s and three 2s make two Ace Deuces.
                Call(board, EasyWays[sum - 3], Math.Min(Showing(low), Showing(sum - low)));
            }
        }
    }

    private static void Call(BoardManager board, string name, int times)
    {
        if (times == 0) return;

        // The trace has always counted a Hard Six in plain times.
        board.App.Log.Info($"Rolled {name}! {times} {(name == "Hard Six" ? "times" : "time(s)")}");
        board.Log.Write(times == 1 ? $"You have rolled a {name}." : $"You have rolled a {name} {times} times.");
    }

    private static void PayItems(BoardManager board, int mostOfAKind, List<DieValue> dice)
    {
        var items = board.Inventory;
        if (mostOfAKind >= 2) board.Purse.AddSilver(items.Active(ItemId.TwinsIdol));
        // The thresholds add up: four of a kind also earns what two and three do.
        if (mostOfAKind >= 3)
        {
            if (items.IsActive(ItemId.TripleDaggers)) board.Random.PickOrDefault(board.Tabletop.activeMonsters)?.Slay();
            board.Hero.Heal(ItemId.LumbarVertebrae, 3);
        }
        if (mostOfAKind >= 4 && items.IsActive(ItemId.FluidRapier))
        {
            var tray = board.Tray;
            // The dice are looked up when the delay ends, so those loose by then are enchanted.
            tray.Later(0.3f, () => tray.LooseDice.Where(die => !die.Value.IsColored).ForEach(die => die.EnchantDice()));
        }
        if (dice.Where(die => die.IsColored).DistinctBy(die => die.Kind).Count() >= 2)
        {
            board.Purse.AddSilver(2 * items.Active(ItemId.TwinsToken));
        }
    }
}
