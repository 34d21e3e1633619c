namespace Vantora.Game.RunFlow;

/// <summary>The names by which the run record knows dice, such as "HealerDice4" and "Spade".</summary>
internal static class DieNames
{
    public static List<string> Of(IEnumerable<Draggable> dice) =>
        [.. dice.Select(die => die is SpecialDice special ? $"{special.Suit}" : $"{((Dice)die).Value}")];

    /// <summary>A new die for each name that is a die's.</summary>
    public static IEnumerable<Draggable> Make(IEnumerable<string> names) => names.Select(Make).OfType<Draggable>();

    private static Draggable? Make(string name) =>
        DieValue.TryParse(name, out var value) ? new Dice(value)
        : Enum.GetNames<Suit>().Contains(name) ? new SpecialDice(Enum.Parse<Suit>(name))
        : null;
}
