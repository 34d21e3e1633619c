using System.Globalization;
using System.Text.Json.Serialization;

namespace Vantora.Game.Content;

/// <summary>The kinds of condition that a card can print on a slot.</summary>
public enum SlotKind
{
    /// <summary>The card has no slot here.</summary>
    None,
    Total,
    Exact,
    Lower,
    Higher,
    Odd,
    Even,
    Any,
    Double,
    Triple,

    /// <summary>Any suit die. The kinds from here on take suit dice only.</summary>
    Special,
    Red,
    Black,
    Heart,
    Diamond,
    Club,
    Spade,
    Joker,
}

/// <summary>What a slot asks of a die. Its text, such as "Exact4", is what catalogues, saves and the log hold.</summary>
[JsonConverter(typeof(TextConverter<SlotCondition>))]
public readonly record struct SlotCondition(SlotKind Kind, int Number = 0) : ITextForm<SlotCondition>
{
    public bool HasNumber => Kind is >= SlotKind.Total and <= SlotKind.Higher;

    public bool IsSuit => Kind >= SlotKind.Special;

    /// <summary>A pair or a trio, whose members must all show one face.</summary>
    public bool IsGroup => Kind is SlotKind.Double or SlotKind.Triple;

    /// <summary>How many slots the condition is printed as.</summary>
    public int DiceCount => Kind switch { SlotKind.Double => 2, SlotKind.Triple => 3, _ => 1 };

    public static SlotCondition Parse(string text) =>
        TryParse(text, out var condition) ? condition : throw new FormatException($"\"{text}\" is not a slot");

    public static bool TryParse(string text, out SlotCondition condition)
    {
        var word = text.AsSpan().TrimEnd("0123456789");
        Enum.TryParse(word, out SlotKind kind);
        int.TryParse(text.AsSpan(word.Length), CultureInfo.InvariantCulture, out var number);
        condition = new(kind, number);

        // Only a condition's own spelling counts, which rules out "Odd3", "Total" and "Totl5" alike.
        if (!Enum.IsDefined(kind) || condition.ToString() != text) return false;
        return kind is not (SlotKind.Exact or SlotKind.Lower or SlotKind.Higher) || number is >= 1 and <= 6;
    }

    /// <summary>Whether a numbered die of this face fits. A pair or trio takes any face as its first.</summary>
    public bool Accepts(int face) => Kind switch
    {
        SlotKind.Exact => face == Number,
        SlotKind.Lower => face <= Number,
        SlotKind.Higher => face >= Number,
        SlotKind.Odd => face % 2 == 1,
        SlotKind.Even => face % 2 == 0,
        SlotKind.Total or SlotKind.Any or SlotKind.Double or SlotKind.Triple => true,
        _ => false,
    };

    public override string ToString() => Kind == SlotKind.None ? "" : HasNumber ? $"{Kind}{Number}" : $"{Kind}";
}
