namespace Vantora.Tools.Playtest;

/// <summary>How a fight stands. Every worth is in hit points, so that a hit, a heal and a coin can be compared.</summary>
internal sealed class Outlook
{
    public const float GoldWorth = 2.5f;

    /// <summary>What a pip is likely to be worth in a fight that has not been dealt yet.</summary>
    public const float UsualPipWorth = 0.7f;

    private const float PipsPerDie = 3.5f;
    private const int LowHealth = 12;

    private readonly float _pace;
    private readonly float _haste;

    public Outlook(BoardManager board)
    {
        Board = board;
        _pace = PipsPerDie * Math.Max(board.Counters.rollAmount, 2);
        _haste = 1 + board.ThisStage.turnCounter + (board.ThisStage.isDungeonMasterSummoned ? 8 : 0);
        Enemies =
        [
            .. board.Tabletop.ActiveEnemies.Where(enemy => enemy is not MonsterCardInfo { IsDungeonMaster: true })
                .OrderByDescending(enemy => Threat(enemy) / (1 + EffortToSlay(enemy))),
        ];
        PipWorth = IsWon ? UsualPipWorth : (Enemies.Sum(Threat) + _haste) / _pace;
    }

    public BoardManager Board { get; }

    /// <summary>In the order in which to slay them: the most harm for the least effort first.</summary>
    public List<EnemyCard> Enemies { get; }

    public bool IsWon => Enemies.Count == 0;

    /// <summary>What one pip of progress saves, by bringing the end of the fight nearer.</summary>
    public float PipWorth { get; }

    /// <summary>The most damage that the hero can take and live.</summary>
    public int Endurance => Board.Hero.hp + Board.Hero.shield - 1;

    /// <summary>A point healed is certain, so it outweighs one that haste might save, the more so when few are left.</summary>
    public float HealWorth => Board.Hero.hp < LowHealth ? 2.5f : Board.Hero.hp < Board.Hero.Row.HealthAmount ? 1.8f : 1.3f;

    /// <summary>Whether another roll would bring the Dungeon Master close, or feed him.</summary>
    public bool IsMeterTight =>
        !IsWon && Board.Parser.CurrentKind != StageType.Boss
        && (Board.ThisStage.isDungeonMasterSummoned
            || Board.ThisStage.inStageCounter + TurnsLeft(Enemies[^1]) >= Board.Counters.dungeonMasterSpawnRoll);

    /// <summary>What an enemy costs for each turn it lives. Summoning, growing or mending adds to its attack.</summary>
    public float Threat(EnemyCard enemy) =>
        enemy.ComesBack() ? 0 : enemy.damage + (enemy.Rule.OnEndTurn is null ? 0 : enemy is BossCardInfo ? 10 : 3);

    /// <summary>A pip helps most on the enemy that is next to fall, since all the others then fall sooner too.</summary>
    public float PipWorthOn(EnemyCard enemy)
    {
        if (enemy.ComesBack()) return 0.1f * PipWorth;

        var ahead = Enemies.TakeWhile(other => other != enemy).Sum(Threat);
        return PipWorth - 0.5f * ahead / _pace;
    }

    /// <summary>What it saves, beyond the progress, that an enemy falls in this very turn.</summary>
    public float KillWorth(EnemyCard enemy)
    {
        if (enemy.Burst() > Endurance) return -100;
        if (enemy.Rule.SecondForm is not null) return 0;

        var spared = enemy.isSilenced ? 0 : enemy.damage - enemy.AttackOnReturn();
        var isDire = Enemies.Sum(other => other.damage) > Endurance;
        return spared * (isDire ? 2 : 0.7f) + (Enemies.Count == 1 ? _haste : 0);
    }

    /// <summary>How many attacks an enemy is likely to make yet, if it outlives this turn.</summary>
    public float TurnsLeft(EnemyCard enemy) =>
        Math.Max(1, Enemies.Take(Enemies.IndexOf(enemy) + 1).Where(each => !each.ComesBack()).Sum(EffortToSlay) / _pace - 0.5f);

    public float WorthOfWeakening(EnemyCard enemy, int amount) =>
        1.4f * Math.Min(amount, enemy.damage - 1) * TurnsLeft(enemy);

    public float WorthOfSlaying(EnemyCard enemy) => EffortToSlay(enemy) * PipWorthOn(enemy) + KillWorth(enemy);

    /// <summary>What it is worth to have a slot met for nothing.</summary>
    public float WorthOfCompleting(DiceSlot slot) => slot.parentCard switch
    {
        EnemyCard enemy when enemy.Slots.Count(other => !other.isConditionMet) == 1 => WorthOfSlaying(enemy),
        EnemyCard enemy => Effort.Of(slot) * PipWorthOn(enemy),
        UpgradeCardInfo upgrade => Tastes.Of(upgrade.upgradeCard, Board) / upgrade.Slots.Count,
        _ => 0,
    };

    private static float EffortToSlay(EnemyCard enemy) => Effort.Of(enemy.SlotsToMeet());
}
