namespace Vantora.Game.Cards;

/// <summary>A boss on the table.</summary>
public sealed class BossCardInfo(BossCard row) : EnemyCard(row)
{
    private const int Soul = 10;
    private const int EasyRunRelief = 2;

    /// <summary>The Phoenix needs this many winning lots left to rise at all.</summary>
    private const int LotsToRise = 4;

    private int _timesRisen;

    public BossCard boss => (BossCard)Row;

    public BossId cardId => boss.CardId;

    public override EnemyRule Rule => BossRules.Of(cardId);

    /// <summary>A copy that folds at its first completed slot.</summary>
    public bool isIllusion { get; private init; }

    /// <summary>Which of its faces the Shapeshifter wears, from 1 to 3.</summary>
    public int bossPhase => Math.Min(1 + diceSlots.Count(group => group.isConditionMet), diceSlots.Count);

    /// <summary>Unlike a monster, a boss can still be hit while it is silenced.</summary>
    public override bool TakesDice => IsActive;

    protected override int HitEffect => 5;

    /// <summary>The cards for a stage's bosses, where the first may hide among illusions.</summary>
    public static IEnumerable<BossCardInfo> Troupe(IReadOnlyList<BossCard> rows, RandomSource random)
    {
        var illusions = BossRules.Of(rows[0].CardId).Illusions;
        var real = random.Range(0, illusions + 1);
        return Enumerable.Range(0, illusions + 1)
            .Select(index => new BossCardInfo(rows[0]) { isIllusion = index != real })
            .Concat(rows.Skip(1).Select(other => new BossCardInfo(other)));
    }

    public override void OnSlotCompleted(DiceSlot slot)
    {
        base.OnSlotCompleted(slot);
        if (isIllusion && IsActive) Fold(0);
    }

    internal override void Arrive()
    {
        Board.Play(Sound.BossArrived);
        base.Arrive();
    }

    protected override void Fill(CardRow row)
    {
        base.Fill(row);
        var relief = Board.Parser.runId == RunId.Easy ? EasyRunRelief : 0;
        if (Board.Inventory.Has(TrinketId.DragonsTear)) relief++;

        // Counted as dismantled, so that it stays off when the attack is refreshed.
        damageSlot.totalDismantleValue = Math.Min(relief, damage - 1);
        RefreshAttack();
    }

    protected override Target ChooseTarget(Target drawn) =>
        Board.Inventory.IsActive(ItemId.PactOfSacrifice) ? Target.Companion : drawn;

    protected override void PayForKill()
    {
        Board.Hero.AddSoul(Soul);
        Board.AddDiceToNextRoll(Board.Inventory.Owned(ItemId.SharksTeeth));
    }

    protected override void OnFolded()
    {
        if (Rule.MayRise && DrawsLotToRise()) StandUp();
        else if (Rule.SecondForm is BossId form) TurnInto(Board.Catalogues[form]);
        else Board.Loot.Drop(this, silver: MonsterLoot.SilverFor(boss.Tier, Board.Inventory));
    }

    /// <summary>Each rising turns one winning lot into a blank.</summary>
    private bool DrawsLotToRise()
    {
        var lots = Board.Catalogues.Board.UnfoldProbabilityList;
        var winning = lots.Count(lot => lot == 1) - _timesRisen;
        var rises = winning >= LotsToRise && Board.Random.Range(0, lots.Count) < winning;
        if (rises) _timesRisen++;
        return rises;
    }
}
