/*
 * Counts rolls within a stage, warns at the fifth, and summons the Dungeon Master at the roll set
 * in Counters. While he is present, every counted roll strengthens the other monsters and hurts
 * the hero. A repeating check slays him once he is the last active monster, and
 * OnDungeonMasterFolded ends both the penalty and the check.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>Counts a fight's rolls and sends the Dungeon Master to hurry a slow one along.</summary>
public sealed class TurnMeter : BoardPiece
{
    private const int WarningRoll = 5;
    private const float SelfFoldSeconds = 2;

    private Timer? _selfFoldCheck;

    /// <summary>Raised when the meter runs over, whether or not he can come.</summary>
    public Signal RanOver { get; } = new();

    public void CountRoll()
    {
        var stage = Board.ThisStage;
        // Taken before Summon, so this list lacks a Dungeon Master who arrives on this roll.
        var monsters = Board.Tabletop.activeMonsters;
        stage.inStageCounter++;
        Board.Undo.Forget();
        // Boss stages still count the roll, but get no warning, summons or penalty.
        if (Board.Parser.CurrentKind == StageType.Boss) return;

        if (stage.inStageCounter == WarningRoll && monsters.Count > 0 && !stage.isDungeonMasterSummoned)
        {
            stage.IsTurnMeterShown = true;
            Board.Play(Sound.DungeonMasterWillArrive);
        }

        if (stage.inStageCounter >= Board.Counters.dungeonMasterSpawnRoll)
        {
            (stage.inStageCounter, stage.IsTurnMeterShown) = (0, false);
            RanOver.Raise();
            if (monsters.Count > 0) Summon();
        }

        // Also true on the roll that summoned him, so the penalty starts at once.
        if (stage.isDungeonMasterSummoned)
        {
            monsters.Where(monster => !monster.IsDungeonMaster).ForEach(monster => monster.damageSlot.IncreaseEnemyDamage(1));
            Board.Hero.hpSlot.DamagePlayer(1);
        }
    }

    internal void OnDungeonMasterFolded()
    {
        Board.ThisStage.isDungeonMasterSummoned = false;
        Board.Undo.Forget();
        _selfFoldCheck?.Cancel();
    }

    private void Summon()
    {
        // Enemies includes folded cards, which keep their place, so he cannot come twice while his
        // card lies there.
        var hasCome = Board.Tabletop.Enemies.Any(enemy => enemy is MonsterCardInfo { IsDungeonMaster: true });
        if (hasCome || !Board.Dealer.Summon(Board.Catalogues[MonsterId.DungeonMaster])) return;

        Board.ThisStage.isDungeonMasterSummoned = true;
        _selfFoldCheck = Every(SelfFoldSeconds, SelfFoldSeconds, CheckIfDungeonMasterIsNotDead);
        if (Board.Counters.numOfDungeonMastersSpawned++ == 0) Board.Tips.Show(TutorialId.DungeonMaster);
    }

    /// <summary>No die can touch him, so he leaves by himself once he stands alone.</summary>
    private void CheckIfDungeonMasterIsNotDead()
    {
        // A folding enemy is no longer active but may still stand up again, so he waits until the
        // fold is over.
        if (Board.Tabletop.Enemies.Any(enemy => enemy.isGettingFolded)) return;
        if (Board.Tabletop.activeMonsters is [{ IsDungeonMaster: true } master]) master.Slay();
    }
}
