namespace Vantora.Tools.Playtest;

/// <summary>The numbered dice that a plan shares out, lowest first. A choice among them is a set of bits.</summary>
internal sealed class Hand(IEnumerable<Dice> dice, Func<Dice, bool> isWanted)
{
    // Every way to share the hand is tried, so a flood of dice is played a handful at a time.
    private const int Most = 9;

    // The parked dice always count, as the plan may want their places. Of the others, one of each sort comes first,
    // and a wanted die before a high one.
    private readonly Dice[] _dice =
    [
        .. dice.GroupBy(die => die.Value).SelectMany(alike => alike.Index())
            .OrderBy(each => (each.Item.Holder is null, each.Index, !isWanted(each.Item), -each.Item.diceValue))
            .Take(Most).Select(each => each.Item).OrderBy(die => die.diceValue),
    ];

    public int All => (1 << _dice.Length) - 1;

    public static int Count(int choice) => BitOperations.PopCount((uint)choice);

    public static int Lowest(int choice) => choice & -choice;

    public static int Highest(int choice) => choice == 0 ? 0 : 1 << BitOperations.Log2((uint)choice);

    /// <summary>The lowest die of a choice.</summary>
    public Dice this[int choice] => _dice[BitOperations.TrailingZeroCount(choice)];

    public int Where(Func<Dice, bool> fits) => _dice.Index().Where(each => fits(each.Item)).Sum(each => 1 << each.Index);

    public int Fitting(DropTarget target) => target.IsOpen ? Where(die => die.AnswerOf(target) == DropAnswer.Takes) : 0;

    public IEnumerable<Dice> Of(int choice) => _dice.Where((_, index) => (choice & (1 << index)) != 0);

    public int Pips(int choice)
    {
        var pips = 0;
        for (; choice != 0; choice -= Lowest(choice)) pips += this[choice].diceValue;
        return pips;
    }
}
