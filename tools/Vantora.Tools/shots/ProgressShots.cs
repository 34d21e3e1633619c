/*
 * Pictures hero selection, the end of a run and the codex, as a new player or as a veteran sees
 * them. A new player is simply a plain launch; LaunchAsVeteran first writes victories and trinkets
 * to the preferences, which the scene then loads. End is shared by victory and defeat: it fills
 * the inventory, sets the stage reached and forces the game's state instead of playing a run.
 */
using Vantora.Tools.Staging;

namespace Vantora.Tools.Shots;

/// <summary>The screens before and after a run, and the codex.</summary>
internal static class ProgressShots
{
    public static void FirstSelection(ShotStage stage)
    {
        var game = stage.Launch(SceneIndex.Game);
        game.MovePointer(game.HeroSelection().Roster[HeroId.Paladin]).Step(1);
        stage.Snap("locked");
        game.MovePointer(game.PickHero(HeroId.Jack).Difficulties[Difficulty.Hard]).Step(1);
    }

    public static void Selection(ShotStage stage)
    {
        var game = LaunchAsVeteran(stage, SceneIndex.Game);
        game.MovePointer(game.HeroSelection().Roster[HeroId.Sorceress]).Step(1);
        stage.Snap("roster");
        game.Click(game.PickHero(HeroId.Sorceress).Difficulties[Difficulty.Hard]).PickTrinket(0, TrinketId.SwordKey);
        game.MovePointer(game.OpenPicker(1)[TrinketId.DivineBranch]).Step(0.2f);
        stage.Snap("trinkets");
        // The pointer goes to the corner so that no tooltip or highlight is left over the setup
        // picture.
        game.Click(stage.Scene.All<TrinketPicker>()[0].RemoveButton).MovePointer(Vector2.Zero).Step(1);
        stage.Snap("setup");
        game.Click(game.HeroSelection().Setup.EnterButton).Step(1.2f);
    }

    public static void Victory(ShotStage stage) =>
        End(LaunchAsVeteran(stage, SceneIndex.Game), HeroId.Executioner, GameState.Victory);

    public static void Defeat(ShotStage stage) => End(stage.Launch(SceneIndex.Game), HeroId.Jack, GameState.Defeat);

    public static void Codex(ShotStage stage)
    {
        var game = LaunchAsVeteran(stage, SceneIndex.MainMenu);
        stage.Scene.Get<Menu>().OpenPanel(MenuPanel.Codex);
        var codex = stage.Scene.All<CodexPanel>()[0];
        foreach (var tab in Enum.GetValues<CodexTab>())
        {
            codex.OpenTab(tab);
            game.Step(1);
            stage.Snap($"{tab}".ToLowerInvariant());
        }
        // The loop leaves its last tab open, so the companions are opened again before one of
        // their entries is clicked.
        codex.OpenTab(CodexTab.Companions);
        game.Step(1).Click(codex.Entries[1]).Step(1);
    }

    private static void End(HeadlessDriver game, HeroId hero, GameState result)
    {
        var table = new Table(game, Table.Catalogues[hero]);
        // Takes items 0, 9, 18 and so on, then numbers them afresh. Those numbered 1, 5, 9 and so
        // on get three copies: items 9 and 45 are the first two.
        foreach (var (index, item) in Table.Catalogues.Items.Where((_, index) => index % 9 == 0).Index())
        {
            table.Board.Inventory.Add(item.ItemId, index % 4 == 1 ? 3 : 1);
        }
        // Set before the state changes, so the end screen can count the stages: the whole list for
        // a victory, 12 for a defeat.
        table.Board.Parser.currentStage = result == GameState.Victory ? table.Board.Parser.run.StageList.Count : 12;
        table.Board.Game.UpdateGameState(result);
        game.Step(2);
    }

    private static HeadlessDriver LaunchAsVeteran(ShotStage stage, int scene)
    {
        var prefs = stage.Prefs;
        var (unlocks, trinkets) = (new UnlockManager(prefs), new TrinketUnlockManager(prefs));
        foreach (var (index, hero) in new[] { HeroId.Jack, HeroId.Queen, HeroId.King, HeroId.Sorceress, HeroId.Warrior }.Index())
        {
            // Gives 3, 2, 1, 1, 1 in the heroes' order, so the roster shows different difficulties
            // beaten. It must be set before RecordVictory, which is not told the difficulty.
            unlocks.DifficultySetting = (Difficulty)Math.Max(1, 3 - index);
            unlocks.RecordVictory(hero, new SteamAchievementManager());
        }
        // Runs after all the victories are recorded, as it works from them.
        unlocks.DetectUnlockedHeroes();
        Table.Catalogues.Trinkets.GetUpToTier(2).Take(18).ForEach(row => trinkets.Unlock(row.TrinketId));
        return stage.Launch(scene);
    }
}
