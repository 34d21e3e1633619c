namespace Vantora.Game.DiceAndSlots;

/// <summary>The kinds of numbered die, in the numbering of the board's kind pool.</summary>
public enum DieKind
{
    Plain,
    Healer,
    Ability,
    Dismantle,
    Shield,
    Soul,
}

/// <summary>A numbered die's kind and face. Its text, such as "HealerDice4", is what saves hold.</summary>
public readonly record struct DieValue(DieKind Kind, int Face)
{
    public bool IsColored => Kind != DieKind.Plain;

    public static bool TryParse(string text, out DieValue die)
    {
        die = Enum.GetValues<DieKind>()
            .SelectMany(kind => Enumerable.Range(1, 6).Select(face => new DieValue(kind, face)))
            .FirstOrDefault(candidate => candidate.ToString() == text);
        return die != default;
    }

    public override string ToString() => IsColored ? $"{Kind}Dice{Face}" : $"Dice{Face}";
}
