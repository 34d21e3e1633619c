/*
 * Maps slots, dice, suits, badges and monster states to a name and a rules text through switch
 * expressions that hold no state. The overloads are told apart by argument type, and the slot ones
 * hand over to the suit ones for kinds they do not list. TooltipTexts passes the phrases to
 * node.TextOf to word them for the player. The texts only describe the rules, with numbers such as
 * 50% written into them, so a change to the rules has to be matched here by hand.
 */
namespace Vantora.Game.Views;

/// <summary>What slots, dice, badges and statuses are called and what they do, for tooltips and the glossary.</summary>
public static class Explanations
{
    /// <summary>
    /// Kinds without an arm are taken for single suits: ToSuit converts the kind and the Suit
    /// overload names it, so slot and suit share one wording. A new kind that is no suit needs its
    /// own arm before the discard.
    /// </summary>
    public static Phrase NameOf(SlotKind kind) => kind switch
    {
        SlotKind.Total => Phrase.Of("Total"),
        SlotKind.Exact => Phrase.Of("Exact"),
        SlotKind.Lower => Phrase.Of("Lower"),
        SlotKind.Higher => Phrase.Of("Higher"),
        SlotKind.Odd => Phrase.Of("Odd"),
        SlotKind.Even => Phrase.Of("Even"),
        SlotKind.Any => Phrase.Of("Any"),
        SlotKind.Double => Phrase.Of("Pair"),
        SlotKind.Triple => Phrase.Of("Trio"),
        SlotKind.Special => Phrase.Of("Any suit"),
        SlotKind.Red => Phrase.Of("Red suit"),
        SlotKind.Black => Phrase.Of("Black suit"),
        _ => NameOf(kind.ToSuit()),
    };

    /// <summary>
    /// Total, Exact, Lower and Higher put slot.Number in the gap: a Lower slot of 3 reads "Takes
    /// one die showing 3 or less.", with the limit included, as the ≤ on its SlotFace says. The
    /// last arm puts the suit's name there instead, so a Heart slot ends in "Heart."
    /// </summary>
    public static Phrase Of(SlotCondition slot) => slot.Kind switch
    {
        SlotKind.Total => Phrase.Of("Takes any dice until their numbers add up to {0} or more.", slot.Number),
        SlotKind.Exact => Phrase.Of("Takes one die showing {0}.", slot.Number),
        SlotKind.Lower => Phrase.Of("Takes one die showing {0} or less.", slot.Number),
        SlotKind.Higher => Phrase.Of("Takes one die showing {0} or more.", slot.Number),
        SlotKind.Odd => Phrase.Of("Takes one die showing 1, 3 or 5."),
        SlotKind.Even => Phrase.Of("Takes one die showing 2, 4 or 6."),
        SlotKind.Any => Phrase.Of("Takes any one die."),
        SlotKind.Double => Phrase.Of("Takes two dice with the same number. The first one sets it."),
        SlotKind.Triple => Phrase.Of("Takes three dice with the same number. The first one sets it."),
        SlotKind.Special => Phrase.Of("Takes any suit die."),
        SlotKind.Red => Phrase.Of("Takes a Heart, a Diamond or a Joker."),
        SlotKind.Black => Phrase.Of("Takes a Spade, a Club or a Joker."),
        _ => Phrase.Of("Takes only this suit die: {0}.", NameOf(slot.Kind)),
    };

    /// <summary>
    /// The discard covers DieKind.Plain, and a kind added without an arm would also be called White
    /// Die.
    /// </summary>
    public static Phrase NameOf(DieKind kind) => kind switch
    {
        DieKind.Healer => Phrase.Of("Red Die"),
        DieKind.Ability => Phrase.Of("Blue Die"),
        DieKind.Dismantle => Phrase.Of("Orange Die"),
        DieKind.Shield => Phrase.Of("Gray Die"),
        DieKind.Soul => Phrase.Of("Purple Die"),
        _ => Phrase.Of("White Die"),
    };

    public static Phrase Of(DieKind kind) => kind switch
    {
        DieKind.Healer => Phrase.Of("Fills a slot, or heals by its number when dropped on a heart."),
        DieKind.Ability => Phrase.Of("Fills a slot. On your hero or companion it fits whatever its number."),
        DieKind.Dismantle => Phrase.Of("Fills a slot, or lowers an enemy's attack by its number when dropped on it."),
        DieKind.Shield => Phrase.Of("Fills a slot, or adds its number to your hero's shield when dropped on it."),
        DieKind.Soul => Phrase.Of("Fills a slot, or adds its number to the Warlock's soul when dropped on it."),
        _ => Phrase.Of("Drag it onto a slot that it fits."),
    };

    public static Phrase NameOf(Suit suit) => suit switch
    {
        Suit.Heart => Phrase.Of("Heart"),
        Suit.Diamond => Phrase.Of("Diamond"),
        Suit.Club => Phrase.Of("Club"),
        Suit.Spade => Phrase.Of("Spade"),
        _ => Phrase.Of("Joker"),
    };

    /// <summary>
    /// The Joker is split off because it fits slots of both colors, while another suit fits only
    /// its own, as the Red and Black slot texts also say.
    /// </summary>
    public static Phrase Of(Suit suit) => suit == Suit.Joker
        ? Phrase.Of("A suit die. Fills a Joker slot, a slot of either color, or an Any slot.")
        : Phrase.Of("A suit die. Fills a slot of its suit or its color, or an Any slot.");

    public static (Phrase Name, Phrase Text) Of(BadgeKind kind) => kind switch
    {
        BadgeKind.Health => (Phrase.Of("Health"), Phrase.Of("At 0, the card falls. Drop a Red Die here to heal.")),
        BadgeKind.Shield =>
            (Phrase.Of("Shield"), Phrase.Of("Takes damage before health does. Drop a Gray Die here to raise it.")),
        BadgeKind.Soul => (Phrase.Of("Soul"), Phrase.Of("Grows as enemies are slain. Drop a Purple Die here to raise it.")),
        _ => (Phrase.Of("Attack"), Phrase.Of("The damage dealt each turn. Drop an Orange Die here to lower it.")),
    };

    /// <summary>
    /// Shocked is the discard, so a state added without an arm would be explained as Shocked and
    /// raise no error.
    /// </summary>
    public static (Phrase Name, Phrase Text) Of(MonsterState state) => state switch
    {
        MonsterState.Poisoned =>
            (Phrase.Of("Poisoned"), Phrase.Of("Reduces Exact dice slot by 1 at the beginning of the turn. (Min 1)")),
        MonsterState.Bleeding => (Phrase.Of("Bleeding"), Phrase.Of("Reduces Total dice slot by 1 at the beginning of the turn.")),
        MonsterState.Burning => (Phrase.Of("Burning"), Phrase.Of(
            "Reduces Total dice slot by 1 at the beginning of the turn & has a 50% chance to spread to an adjacent enemy card.")),
        _ => (Phrase.Of("Shocked"), Phrase.Of("Randomizes Exact dice slot at the beginning of the turn.")),
    };
}
