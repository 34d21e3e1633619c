namespace Vantora.Tools.Playtest;

/// <summary>What some dice would do to a card: the effort saved, its part on conditions met whole, and how to begin.</summary>
internal readonly record struct Filling(float Saved, float Completed, bool Finishes, Dice FirstDie, DiceSlot FirstSlot);

/// <summary>Works out where on one card a choice of dice would go: the pickiest slots first, the Totals last.</summary>
internal sealed class SlotFiller
{
    private readonly Hand _hand;
    private readonly Func<int, int> _hit;
    private readonly (DiceSlot Slot, int Fitting)[] _picky;
    private readonly DiceSlot[][] _sets;
    private readonly DiceSlot[] _totals;
    private readonly int[] _ofFace;
    private readonly int _wild;
    private readonly float _effort;

    public SlotFiller(Hand hand, IReadOnlyList<DiceSlot> slots, Func<int, int>? hit = null)
    {
        var open = slots.Where(slot => slot.IsOpen).ToList();
        (_hand, _hit, _effort) = (hand, hit ?? (face => face), Effort.Of(slots));
        _picky = [.. open.Where(slot => !slot.IsTotal && !slot.Condition.IsGroup)
            .OrderByDescending(Effort.Of).Select(slot => (slot, hand.Fitting(slot)))];
        _sets = [.. open.Where(slot => slot.Condition.IsGroup).GroupBy(slot => slot.Group, (_, members) => members.ToArray())];
        _totals = [.. open.Where(slot => slot.IsTotal).OrderBy(Effort.Of)];
        _ofFace = _sets.Length == 0 ? [] : [.. Enumerable.Range(1, 6).Select(face => hand.Where(die => die.diceValue == face))];
        _wild = slots[0].parentCard is PartyCard ? hand.Where(die => die.Value.Kind == DieKind.Ability) : 0;
        Usable = _sets.Length + _totals.Length > 0 ? hand.All : _picky.Aggregate(0, (all, each) => all | each.Fitting);
    }

    /// <summary>The dice that fit anywhere on the card.</summary>
    public int Usable { get; }

    /// <summary>Null if one of the dice would be left over.</summary>
    public Filling? Fill(int dice)
    {
        var (saved, completed, first) = (0f, 0f, default((Dice Die, DiceSlot Slot)?));

        foreach (var set in _sets)
        {
            // A blue die opens a set to any face. Any other binds the rest to its own, which may make them harder.
            var wild = Hand.Lowest(dice & _wild);
            var matching = wild != 0 ? dice : MostOfAKind(dice);
            var placed = Math.Min(Hand.Count(matching), set.Length);
            if (placed == 0) continue;

            Place(wild != 0 ? wild : Hand.Lowest(matching), set[0]);
            for (var i = 1; i < placed; i++) Place(Hand.Lowest(dice & matching), set[i]);
            var rest = wild != 0 ? Effort.Of(new SlotCondition(SlotKind.Any)) : Effort.Exact;
            Save(Effort.Of(set[0]) * set.Length, left: rest * (set.Length - placed));
        }

        foreach (var (slot, fitting) in _picky)
        {
            if ((dice & fitting) == 0) continue;

            Place(Hand.Lowest((dice & fitting & ~_wild) is not 0 and var plain ? plain : dice & fitting), slot);
            Save(Effort.Of(slot), left: 0);
        }

        foreach (var slot in _totals)
        {
            var left = slot.Condition.Number;
            while (left > 0 && dice != 0)
            {
                left -= _hit(_hand[Hand.Highest(dice)].diceValue);
                Place(Hand.Highest(dice), slot);
            }
            Save(Effort.Of(slot), Effort.OfTotal(left));
        }

        return dice == 0 && first is { } move ? new Filling(saved, completed, completed >= _effort, move.Die, move.Slot) : null;

        void Place(int die, DiceSlot slot)
        {
            first ??= (_hand[die], slot);
            dice -= die;
        }

        void Save(float effort, float left)
        {
            saved += effort - left;
            completed += left == 0 ? effort : 0;
        }
    }

    private int MostOfAKind(int dice)
    {
        var most = 0;
        foreach (var face in _ofFace)
        {
            if (Hand.Count(dice & face) > Hand.Count(most)) most = dice & face;
        }
        return most;
    }
}
