/*
 * Puts a value in hit points on one card's ability, from the state of the fight that Outlook
 * holds. Gain picks a formula by the card's id; where the ability works on a single piece, Best
 * takes the highest GainOn among the candidates. An ability that awaits no target is judged by
 * Helps, an armed one by Target, and DiceUses takes WorthOfCharging as the reward for filling the
 * card's slots.
 */
namespace Vantora.Tools.Playtest;

/// <summary>Judges one ability: what it would gain just now, when in the turn to use it, and on whom.</summary>
internal sealed class AbilitySense(Outlook outlook, SpecialAbility ability)
{
    /// <summary>A smaller gain is not worth a charge that could be kept for a better moment.</summary>
    private const float LeastGain = 1;

    /// <summary>What a charge is likely to gain in a later turn or fight.</summary>
    private const float UsualGain = 4;

    /// <summary>
    /// This comes to 7.5 hit points. For the Cook, Bleeds(2) takes 3 times HealWorth, so at a
    /// HealWorth of 2.5 nothing is left, while at 1.8 a gain of 2.1 remains.
    /// </summary>
    private const float ItemWorth = 3 * Outlook.GoldWorth;

    private BoardManager Board => outlook.Board;
    /// <summary>
    /// Typed as Enum because ids come from more than one enum; a constant pattern matches type as
    /// well as value, so equal numbers in HeroId and CompanionId stay apart.
    /// </summary>
    private Enum Id { get; } = ability.Source.Id();
    private int Gold => Board.Purse.goldAmount;
    private int Silver => Board.Purse.silverAmount;
    private float SilverWorth => Outlook.GoldWorth / Board.Purse.silverConversionRate;
    private IEnumerable<EnemyCard> Monsters => outlook.Enemies.OfType<MonsterCardInfo>();
    private IEnumerable<DiceSlot> AllSlots => Board.Tabletop.Slots.Where(slot => slot.IsTargetable);
    private IEnumerable<DiceSlot> EnemySlots => AllSlots.Where(slot => slot.parentCard is EnemyCard { IsActive: true });
    private IEnumerable<DiceSlot> Totals => EnemySlots.Where(slot => slot.IsTotal);
    private IEnumerable<DiceSlot> Exacts => EnemySlots.Where(slot => slot.IsExact);

    public bool Helps => ability.IsReady && !ability.canChooseSlotToComplete && Gain >= LeastGain;

    /// <summary>It would cost the loose dice, or is best aimed once it is clear who survives them.</summary>
    public bool ComesLast => Id is HeroId.Sorceress or HeroId.Wizard or HeroId.Joker or HeroId.BloodMage
        or CompanionId.Advisor or CompanionId.Monk or CompanionId.Seducer or CompanionId.Bard or CompanionId.Spy;

    /// <summary>
    /// A floor replaces a poor gain, since the charge can be kept: a Gain of 2 counts as 4 once the
    /// fight is won, but stays 2 during it. At 0 the plan gives the card no dice.
    /// </summary>
    public float WorthOfCharging => Id is CompanionId.Wanderer ? 0 : Math.Max(Gain, outlook.IsWon ? UsualGain : LeastGain);

    /// <summary>What an armed ability should be used on; none if it had better wait.</summary>
    public BoardPiece? Target => ability.canChooseSlotToComplete
        ? Board.Descendants<BoardPiece>().Where(piece => ability.Accepts(piece) && GainOn(piece) > 0).MaxBy(GainOn)
        : null;

    /// <summary>
    /// Formulas in pips are turned into hit points by PipWorth. The King, with 7 gold against
    /// Totals of 12 and 4, counts 7 + 4 = 11 pips. A result below LeastGain, which a price such as
    /// Bleeds can push far under zero, keeps Helps false. An id without an arm gets LeastGain, just
    /// enough to pass.
    /// </summary>
    private float Gain => Id switch
    {
        HeroId.Jack => Rolls(2),
        HeroId.Trader => Rolls(Math.Min(Gold, 5)),
        HeroId.Warlock => Board.Hero.soul >= 6 && !outlook.IsWon ? Rolls(Board.Hero.soul / 3) : 0,
        CompanionId.Gambler => Rolls(1),
        CompanionId.Advisor => Board.Tray.unusedDice.Count > 0 ? Rolls(0.3f) : 0,

        HeroId.Queen or HeroId.Rogue => Best(EnemySlots),
        HeroId.Gladiator => Best(Totals),
        HeroId.Joker or CompanionId.Princess => Best(Exacts),
        HeroId.Warrior or CompanionId.Bard => Best(outlook.Enemies),
        HeroId.Executioner or HeroId.Wizard or CompanionId.Seducer => Best(Monsters),
        HeroId.Enchanter => Best(Board.Tray.All.OfType<Dice>().Where(die => die.State == DieState.Ready)),

        HeroId.King => Totals.Sum(slot => Math.Min(Math.Min(Gold, 10), slot.Condition.Number)) * outlook.PipWorth,
        HeroId.Sculptor => Exacts.Sum(slot => Effort.Exact - slot.Condition.Number) * outlook.PipWorth,
        HeroId.Knight => Totals.Sum(slot => slot.Condition.Number) / 2f * outlook.PipWorth,
        HeroId.Sorceress => EnemySlots.Sum(outlook.WorthOfCompleting) / (1 + AllSlots.Count()),
        HeroId.BloodMage => Monsters.Any() ? Monsters.Average(outlook.WorthOfSlaying) - Bleeds(4) : 0,
        CompanionId.Monk => Monsters.Sum(monster => outlook.WorthOfWeakening(monster, 2)) - (ability.parentCard.hp > 4 ? 2 : 8),
        CompanionId.Spy => Monsters.Where(monster => !monster.isSilenced).Sum(monster => monster.damage),
        CompanionId.Seer => 8 * Outlook.UsualPipWorth,

        HeroId.Paladin => (outlook.IsWon ? 3 : 6) * outlook.HealWorth,
        CompanionId.Healer => 4.5f * outlook.HealWorth,
        CompanionId.Guard => outlook.IsWon ? 0 : 5 * outlook.HealWorth,
        CompanionId.Fisherman => 1.5f,
        HeroId.Missionary => Board.Companion is not { hp: > 6 } ? 10 : 0,
        HeroId.Savant => UsualGain,

        HeroId.Thief => Board.d6Set.isCompleted ? 0 : Board.Counters.d6SetBonusCoinAmount * Outlook.GoldWorth,
        HeroId.Craftsman or CompanionId.Artist => ItemWorth,
        CompanionId.Shopkeeper => ItemWorth - Silver * SilverWorth,
        CompanionId.Cook => ItemWorth - Bleeds(2),
        CompanionId.Treasurer => Outlook.GoldWorth,
        CompanionId.Beggar => Silver >= 5 ? Outlook.GoldWorth - 5 * SilverWorth : 0,
        CompanionId.Scribe => Gold >= 5 ? Gold * Outlook.GoldWorth : 0,
        _ => LeastGain,
    };

    /// <summary>
    /// The first matching arm wins, so the Joker and the Rogue stand above the general slot arm. A
    /// subtracted term sets a bar: for the Rogue, OfTotal(3) is 3 + 2 = 5 pips, and a slot worth no
    /// more than that scores 0 or less, so Target passes it over.
    /// </summary>
    private float GainOn(BoardPiece target) => (Id, target) switch
    {
        (HeroId.Joker, DiceSlot slot) => slot.parentCard is EnemyCard && Board.Tray.LooseDice.Count > 0 ? LeastGain : 0,
        (HeroId.Rogue, DiceSlot slot) => outlook.WorthOfCompleting(slot) - Effort.OfTotal(3) * outlook.PipWorth,
        (_, DiceSlot slot) => outlook.WorthOfCompleting(slot),
        (HeroId.Warrior, EnemyCard enemy) => enemy.Slots.Where(slot => slot.IsTargetable)
            .Select(outlook.WorthOfCompleting).DefaultIfEmpty().Average(),
        (HeroId.Executioner, EnemyCard enemy) => outlook.WorthOfSlaying(enemy) - 3.5f * outlook.PipWorth,
        (HeroId.Wizard, EnemyCard enemy) => outlook.WorthOfWeakening(enemy, enemy.damage),
        (CompanionId.Seducer, EnemyCard enemy) => outlook.WorthOfWeakening(enemy, 5),
        (CompanionId.Bard, EnemyCard enemy) => enemy.isSilenced ? 0 : enemy.damage + 2,
        (HeroId.Enchanter, Dice die) => die.Value.IsColored ? 0 : 0.5f * die.diceValue,
        _ => 0,
    };

    /// <summary>
    /// Max would throw on an empty list of floats; with the default, no candidates means a gain of
    /// 0.
    /// </summary>
    private float Best(IEnumerable<BoardPiece> targets) => targets.Select(GainOn).DefaultIfEmpty().Max();

    /// <summary>More dice, at the price of a notch on the turn meter.</summary>
    private float Rolls(float dice) => outlook.IsWon ? 0 : (3.5f * dice - (outlook.IsMeterTight ? 5 : 0)) * outlook.PipWorth;

    /// <summary>The loss is certain and the gain a guess, so it takes a wide margin.</summary>
    private float Bleeds(int damage) => damage > outlook.Endurance ? 100 : 1.5f * damage * outlook.HealWorth;
}
