/*
 * Plays the board scene by script to picture a fight, the offers between fights, a hero hurt for
 * 99 and the tutorial tips. Each script gets a table from Seat, deals the first stage by hand with
 * the later ones as a string, then drives dice and pointer, calling Snap for suffixed pictures.
 * The caller snaps once more when a script returns, so the state it ends in is a picture too.
 */
using Vantora.Tools.Staging;

namespace Vantora.Tools.Shots;

/// <summary>The table and its interface, in each kind of stage.</summary>
internal static class BoardShots
{
    private const string LaterStages = "I1;I1;I1*C1;C1;C1*B1*E1*U1;U1;U1*E1*E1*I1;I1;I1*E1*B1*E1";

    private static Catalogues Catalogues => Table.Catalogues;

    public static void Fight(ShotStage stage)
    {
        var table = Seat(stage).Join(CompanionId.Bard).Deal([.. Catalogues.Monsters.Take(4)], LaterStages);
        (table.Board.Purse.goldAmount, table.Board.Purse.silverAmount) = (12, 4);
        stage.Snap("start");

        table.Board.ThisStage.inStageCounter = 4;
        table.Roll().Drop(2, table.Board.d6Set.setSlots[1]).Drop(5, table.Board.d6Set.setSlots[4]);
        table.Drop(6, table.Board.diceHolder.holderSlots[0]).Driver.MovePointer(BoardLayout.Upgrade).Step(1);
        stage.Snap("rolled");

        table.Driver.MovePointer(stage.Scene.Get<TopBar>().Stages.stageImages[4]).Step(0.5f);
        stage.Snap("upcoming");

        table.Driver.Click(stage.Scene.Get<BoardHud>().MainButton);
        // Stops at the first frame of the enemy's turn, then goes 0.7 seconds into it so that the
        // picture shows it under way.
        table.Driver.StepUntil(() => table.Board.Game.State == GameState.EnemyTurn).Step(0.7f);
        stage.Snap("enemy-turn");

        table.Settle().Roll().Board.Tabletop.ActiveEnemies.ForEach(enemy => enemy.Slay());
        table.Settle().Driver.MovePointer(BoardLayout.BagOfSilver).Step(0.5f);
        stage.Snap("won");

        table.Click(stage.Scene.Get<TopBar>().LogButton);
    }

    public static void Offers(ShotStage stage)
    {
        // The companions are the current stage. The string's first two groups, U1 three times and
        // I1 three times, are what the "upgrade" and "store" pictures show next.
        var table = Seat(stage).Join(CompanionId.Bard).Deal([.. Catalogues.Companions.Take(3)], "U1;U1;U1*I1;I1;I1*B1*E1");
        var button = stage.Scene.Get<BoardHud>().MainButton;
        stage.Snap("companion");
        table.Click(button);
        stage.Snap("upgrade");
        table.Click(table.Board.Tabletop.Offered[0]);
        stage.Snap("store");
        table.Click(button);
    }

    public static void Revive(ShotStage stage)
    {
        var table = Seat(stage).Deal([.. Catalogues.Monsters.Take(3)], LaterStages);
        table.Hero.Hurt(99);
        table.Settle().Driver.Step(1);
    }

    public static void Tips(ShotStage stage)
    {
        var table = Seat(stage, tips: true).Deal([.. Catalogues.Monsters.Take(2)], LaterStages);
        stage.Snap("first");
        table.Roll();
    }

    public static Table Seat(ShotStage stage, bool tips = false)
    {
        var table = new Table(stage.Launch(SceneIndex.Game), Catalogues[HeroId.Warrior]);
        // Written after the launch because Save belongs to the loaded scene. Both values are
        // written, so the result doesn't depend on the preference's default.
        stage.Scene.Get<Save>().PlayerPrefs.SetInt(PrefKeys.TutorialToggle, tips ? 1 : 0);
        return table;
    }
}
