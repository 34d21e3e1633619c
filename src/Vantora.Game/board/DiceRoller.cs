/*
 * Puts dice into the tray along three paths: the player's button, dice that rules add, and
 * rerolls. They all end in Add, which checks for room, draws a suit or a kind and face, lets enemy
 * rules alter the value, throws the die, and counts and pays for a coloured one. On the button's
 * path the order matters: RollItems adds its dice before the size of the roll is read, and
 * combinations and after-roll items look at the tray once the dice are in it. Run-wide numbers
 * live in Board.Counters, those of the current fight in Board.ThisStage.
 */
using System.Collections.Immutable;

namespace Vantora.Game.TurnLoop;

/// <summary>Brings dice onto the board: the player's roll, rerolls, and the dice that rules add.</summary>
public sealed class DiceRoller : BoardPiece
{
    private const int LastTutorialStage = 3;

    private static readonly ImmutableArray<(DieKind Kind, TutorialId Tip)> ColorTips =
    [
        (DieKind.Healer, TutorialId.RedDice),
        (DieKind.Ability, TutorialId.BlueDice),
        (DieKind.Dismantle, TutorialId.OrangeDice),
        (DieKind.Shield, TutorialId.GrayDice),
    ];

    /// <summary>Which of the enemies' rules touch a new die.</summary>
    [Flags]
    private enum Meddling { None = 0, Kinds = 1, Faces = 2, All = Kinds | Faces }

    public bool CanRoll => Board.IsPlayersMove && !Board.ThisStage.DidRollThisTurn;

    /// <summary>The number on the Roll button.</summary>
    public int DiceInNextRoll => DiceInRoll + RollItems.DiceCharmBonus(Board, Board.Counters.totalRollCount + 1);

    /// <summary>
    /// Made on first use and then kept, so its state carries over from roll to roll. The player's
    /// roll takes its faces here, while added dice and rerolls ask Board.Random directly.
    /// </summary>
    private RNGManager FaceBag => field ??= new(Board.Random);

    /// <summary>
    /// A base of 5, a one-roll change of -2 and 4 dice withheld would give -1, which becomes 0.
    /// </summary>
    private int DiceInRoll =>
        Math.Max(0, Board.Counters.rollAmount + Board.Counters.rollAmountModificationCounter - Board.ThisStage.DiceWithheld);

    /// <summary>
    /// Worked out afresh at each use, so the answer follows the enemies now on the table.
    /// </summary>
    private bool RollsSuits => Board.Tabletop.ActiveEnemies.Exists(enemy => enemy.Row.IncludesSpecial);

    private IReadOnlyList<DieKind> KindPool => Board.Counters.numericalDiceProbabilityList;

    public void RollDiceOnClick()
    {
        if (!CanRoll) return;

        var counters = Board.Counters;
        // The cap is written back, so base dice above the limit are lost for good. Bonuses for
        // this roll are added later and are held back by the tray's room instead.
        counters.rollAmount = Math.Min(counters.rollAmount, DiceTray.Limit);
        // Raised first, because BeforeRoll and HelpingFace expect the number of the roll now being
        // made. DiceInNextRoll adds 1 for the same reason.
        counters.totalRollCount++;
        Board.Undo.Forget();
        Board.Tips.OnRoll();
        RollItems.BeforeRoll(Board);
        Board.Play(Sound.DiceRoll);
        Board.Meter.CountRoll();

        // DiceInRoll must be read after BeforeRoll, or dice that items add to this roll would be
        // missed.
        ThrowRoll(Math.Min(DiceInRoll, Board.Tray.Room));
        RollCombinations.CheckForDiceRollCombinations(Board);
        ShowColorTips();
        RollItems.AfterRoll(Board);

        // Cleared after the throw has used it. A change made to it while the roll runs is wiped
        // too.
        counters.rollAmountModificationCounter = 0;
        // The flag is read before it is cleared: a double roll leaves CanRoll open for one more
        // roll, and that roll then closes it.
        Board.ThisStage.DidRollThisTurn = !counters.canDoubleRoll;
        counters.canDoubleRoll = false;
    }

    /// <summary>Adds dice outside the player's roll. Where suits are rolled, the kinds are always drawn.</summary>
    public List<Draggable> RollDice(
        int rollAmount, bool increaseTurnCounter = false, bool rollOnlyColoredDice = false, DieKind? selectedDiceType = null)
    {
        if (increaseTurnCounter) Board.Meter.CountRoll();

        TraceSuits(Math.Max(0, rollAmount));
        // Called for each die, so colours are drawn separately. A kind given here skips DrawKind,
        // and with it bleaching and the swap of Healer for Shield; null leaves the choice to the
        // pool.
        DieKind? Kind() => selectedDiceType ?? (rollOnlyColoredDice ? Board.Random.Pick(ColorsOfHero()) : null);
        // ToList makes the lazy query throw the dice now, before the tips read the counts. OfType
        // drops the nulls of a full tray, so the list can be shorter than rollAmount, and a
        // negative amount gives an empty one.
        var dice = Enumerable.Range(0, Math.Max(0, rollAmount))
            .Select(_ => RollsSuits
                ? AddInPlace(Meddling.None)
                : Add(Meddling.All, KindPool, Board.Random.Face, BoardLayout.MainButton, Kind()))
            .OfType<Draggable>()
            .ToList();
        ShowColorTips();
        return dice;
    }

    public void RerollRandomUnusedDice()
    {
        // The meter moves even when there is no unused die to replace.
        Board.Meter.CountRoll();
        if (Board.Random.PickOrDefault(Board.Tray.unusedDice) is { } die)
        {
            die.DissolveDice();
            TraceSuits(1);
            AddInPlace(RollsSuits ? Meddling.Faces : Meddling.All);
        }
        ShowColorTips();
    }

    /// <summary>
    /// Replaces as many dice as were dissolved. Unlike the single reroll, it leaves the meter alone
    /// and passes no meddling, so enemy rules do not touch the new dice.
    /// </summary>
    public void RerollAllUnusedDice()
    {
        var left = Board.Tray.DissolveUnusedDice();
        if (left > 0) TraceSuits(left);
        for (; left > 0; left--) AddInPlace(Meddling.None);
        ShowColorTips();
    }

    private void ThrowRoll(int count)
    {
        var isLesson = Board.Tips.AreOn && Board.Parser.currentStage is >= 1 and <= LastTutorialStage;
        // In a lesson RollItems.KindPool is not called, so the books it would spend keep their
        // effect for a later roll.
        var kinds = isLesson ? [DieKind.Plain] : RollItems.KindPool(Board);
        var onlySixes = Board.Inventory.Spend(ItemId.AntPendant);
        // Drawn once before the loop, so the dice share one face.
        int? torchFace = Board.Inventory.Spend(ItemId.DauntedTorch) ? Board.Random.Face() : null;
        TraceSuits(count);

        for (var i = 0; i < count; i++)
        {
            var index = i;
            // Where suits may fall, the torch, the helping faces and the enemies' rules are left
            // out; a numbered die shows six with the pendant or else the bag's face.
            if (RollsSuits) Add(Meddling.None, kinds, () => onlySixes ? 6 : FaceBag.Get1to6(), origin: null);
            else Add(Meddling.All, kinds, () => Loaded(FaceBag.Get1to6(), index), BoardLayout.MainButton);
        }

        // The first that applies wins: pendant, torch, helping face, bag. The bag's face is drawn
        // before this is called, so the bag moves on even when its face is not used.
        int Loaded(int face, int index) => onlySixes ? 6 : torchFace ?? HelpingFace(index) ?? face;
    }

    /// <summary>A run opens with a six, and the last Exact slot of a fight is not left waiting for long.</summary>
    private int? HelpingFace(int index)
    {
        if (index == 0 && Board.Counters.totalRollCount == 1) return 6;
        if (index != 1) return null;

        var wanted = Board.Tabletop.activeMonsters.Where(monster => !monster.isSilenced)
            .SelectMany(monster => monster.Slots)
            .Where(slot => slot.IsExact && slot.IsUnmet)
            .ToList();
        // Helps when exactly one such slot is left among monsters that are not silenced. If it
        // asks for 4, the second die is set to 4 on half of the rolls, though Meddle may still
        // change that face.
        return wanted is [var only] && Board.Random.Chance(0.5f) ? only.Condition.Number : null;
    }

    /// <summary>The trace says whether suits may be rolled: once for numbered dice, and for each die where they may.</summary>
    private void TraceSuits(int dice)
    {
        if (!RollsSuits) App.Log.Info("Active monsters do not include Special slot!");
        else for (var die = 0; die < dice; die++) App.Log.Info("Active monsters include Special slot!");
    }

    private Draggable? AddInPlace(Meddling meddling) => Add(meddling, KindPool, Board.Random.Face, origin: null);

    /// <summary>The one way in which a rolled die is made. With no room in the tray there is none.</summary>
    private Draggable? Add(Meddling meddling, IReadOnlyList<DieKind> pool, Func<int> face, Vector2? origin, DieKind? kind = null)
    {
        // Checked before the draws below, so a full tray uses up no face from the bag.
        if (Board.Tray.availableSlots.Count == 0) return null;

        // A drawn 0 means a numbered die and any other entry a suit. The face function is not
        // called for a suit.
        var isSuit = RollsSuits && Board.Random.Pick(Board.Catalogues.Board.SpecialDiceProbabilityList) != 0;
        Draggable die = isSuit
            ? new SpecialDice(Board.Random.Pick(Enum.GetValues<Suit>()))
            : new Dice(Meddle(meddling, new DieValue(kind ?? DrawKind(meddling, pool), face())));
        Board.Tray.Throw(die, origin);
        // Looks at the value after meddling, so a die bleached to plain is neither counted nor
        // paid for.
        if (die is Dice { Value.IsColored: true } colored)
        {
            Board.Counters.CountRolled(colored.Value.Kind);
            RollItems.PayForDie(Board, colored.Value.Kind);
        }
        return die;
    }

    private DieKind DrawKind(Meddling meddling, IReadOnlyList<DieKind> pool)
    {
        // Drawn before the bleaching test, so the random sequence advances by one pick either way.
        var kind = Board.Random.Pick(pool);
        if (meddling.HasFlag(Meddling.Kinds) && Board.Tabletop.RulingEnemies.Exists(enemy => enemy.Rule.BleachesDice))
        {
            return DieKind.Plain;
        }
        return kind == DieKind.Healer && Board.Hero.includesShield ? DieKind.Shield : kind;
    }

    private DieValue Meddle(Meddling meddling, DieValue die)
    {
        // Enemies act in list order, each on the face that the one before it left.
        foreach (var enemy in Board.Tabletop.RulingEnemies)
        {
            if (meddling.HasFlag(Meddling.Kinds) && die.IsColored) enemy.Rule.OnColoredDie?.Invoke(enemy);
            if (!meddling.HasFlag(Meddling.Faces)) continue;

            // The limit causes a new draw, not a cut: with a highest face of 4, even a 3 is drawn
            // again, and a six from the pendant can be lost. The test for a one below sees the new
            // face.
            if (enemy.Rule.HighestFace is { } highest) die = die with { Face = Board.Random.Range(1, highest + 1) };
            if (die.Face == 1) enemy.Rule.OnOneRolled?.Invoke(enemy);
        }
        return die;
    }

    private List<DieKind> ColorsOfHero()
    {
        // The list is drawn from evenly: a hero of tier 1 without a soul gets either of two
        // colours half of the time.
        List<DieKind> colors = [Board.Hero.includesShield ? DieKind.Shield : DieKind.Healer, DieKind.Ability];
        if (Board.Hero.hero.Tier > 1) colors.Add(DieKind.Dismantle);
        if (Board.Hero.HasSoul) colors.Add(DieKind.Soul);
        return colors;
    }

    private void ShowColorTips()
    {
        foreach (var (kind, tip) in ColorTips)
        {
            // Needs a count of exactly 1, so callers run this after their dice have been counted.
            if (Board.Counters.Rolled(kind) != 1) continue;

            Board.Tips.Show(tip);
            Board.Counters.CountRolled(kind); // Once more, so that the tip never comes back, not even in a continued run.
        }
    }
}
