namespace Vantora.Tools.Playtest;

/// <summary>What a player who reads the cards knows of the enemies that punish a careless die.</summary>
internal static class EnemyLore
{
    private const int ColossusBlast = 15;
    private const int RisenSlimeAttack = 3;

    /// <summary>Each die that lands on it hurts the hero by its face.</summary>
    public static bool Burns(this EnemyCard enemy) =>
        enemy is MonsterCardInfo { cardId: MonsterId.Cinderling or MonsterId.TrueCook };

    /// <summary>The damage that its fall deals to the hero.</summary>
    public static int Burst(this EnemyCard enemy) => enemy switch
    {
        MonsterCardInfo { cardId: MonsterId.Pufferfish or MonsterId.KegGoblin or MonsterId.MagmaBlob } => enemy.damage,
        BossCardInfo { cardId: BossId.PowderColossus } => ColossusBlast,
        _ => 0,
    };

    /// <summary>A minion that its boss will raise again.</summary>
    public static bool ComesBack(this EnemyCard enemy) => enemy switch
    {
        MonsterCardInfo { cardId: MonsterId.Slime } => enemy.Serves(BossId.SlimeKing),
        MonsterCardInfo { cardId: MonsterId.ThornVine or MonsterId.SnappingBud } => enemy.Serves(BossId.Thornmother),
        _ => false,
    };

    /// <summary>The attack that it makes in this turn even though it was slain.</summary>
    public static int AttackOnReturn(this EnemyCard enemy) =>
        enemy is MonsterCardInfo { cardId: MonsterId.Slime } && enemy.ComesBack() ? RisenSlimeAttack : 0;

    /// <summary>The share of a filling that outlasts the end of the turn.</summary>
    public static float Lasting(this EnemyCard enemy, Filling filling) => enemy switch
    {
        MonsterCardInfo { cardId: MonsterId.TrueMonk } => filling.Finishes ? filling.Saved : 0,
        BossCardInfo { cardId: BossId.SlimeKing } => filling.Completed,
        _ => filling.Saved,
    };

    /// <summary>The slots to go for. Nobody can tell an illusion by looking, so each is tried by its easiest.</summary>
    public static IReadOnlyList<DiceSlot> SlotsToMeet(this EnemyCard enemy) =>
        enemy.Rule.Illusions > 0 && !enemy.Slots.Any(slot => slot.isConditionMet) ? [enemy.Slots.MinBy(Effort.Of)!] : enemy.Slots;

    private static bool Serves(this EnemyCard minion, BossId master) =>
        minion.Board.Tabletop.activeBosses.Exists(boss => boss.cardId == master);
}
