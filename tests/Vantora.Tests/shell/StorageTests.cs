/*
 * Pins how preferences and the run record are stored: their exact text, how odd or damaged content
 * is read, and what happens when a write fails. The simpler tests build Save or JsonPlayerPrefs
 * straight on a headless host with files in memory; those that need quitting, frames or notices
 * use a whole ShellGame. A second reader on the same files shows what really reached them, apart
 * from what the first one holds in memory. Expected texts are literal, so a change of key order,
 * number format or escaping fails here.
 */
namespace Vantora.Tests.Shell;

public class StorageTests
{
    private const string Preferences = JsonPlayerPrefs.FileName;
    private const string Record = Save.GameFileName;

    [Fact]
    public void The_preference_file_has_its_exact_form()
    {
        var files = new MemoryFiles();
        // Building a Save is enough to write the first launch's preferences; the test sets nothing
        // itself.
        var prefs = new Save(new HeadlessHost(files)).PlayerPrefs;
        const string firstLaunch = """{"playerPrefs":[{"key":"firstTime","value":"0"},{"key":"TutorialToggle","value":"1"}]}""";
        Assert.Equal(firstLaunch + "\n", files.Read(Preferences));

        prefs.DeleteAll();
        prefs.SetFloat("a", 1);
        prefs.SetFloat("b", 0.00000015f);
        prefs.SetString("c", "<é\"勇\\>");
        // Setting a again changes its value in place, so it stays ahead of b. Each change is in
        // the file without a separate save call, since the test makes none.
        prefs.SetFloat("a", 0.7f);

        // Floats are written in their short form, 0.00000015 as 1.5E-07. Of the text in c, the
        // quote and the backslash are escaped, while the angle brackets and the letters outside
        // ASCII stay as they are.
        Assert.Equal(
            """{"playerPrefs":[{"key":"a","value":"0.7"},{"key":"b","value":"1.5E-07"},{"key":"c","value":"<é\"勇\\>"}]}"""
                + "\n",
            files.Read(Preferences));
    }

    /// <summary>
    /// Whole numbers allow a sign and outer blanks but no decimal point or thousands comma, so
    /// "12.0" gives the default as an int and 12 as a float. Floats also take a currency sign and
    /// parentheses for a negative, so "($2.5)" is -2.5. NaN and infinity count as not parsed, and
    /// so does 1e39, which is beyond the float range of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("-3", -3, -3)]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("12.0", 99, 12)]
    [InlineData("1,000", 99, 1000)]
    [InlineData("($2.5)", 99, -2.5f)]
    [InlineData("many", 99, 99)]
    [InlineData("NaN", 99, 99)]
    [InlineData("-Infinity", 99, 99)]
    [InlineData("1e39", 99, 99)]
    public void A_value_that_does_not_parse_reads_as_the_default(string text, int asInt, float asFloat)
    {
        var prefs = new JsonPlayerPrefs(new HeadlessHost());
        prefs.SetString("key", text);

        // The last lookup differs from the stored key in its capital letter alone and must miss.
        Assert.Equal((asInt, asFloat, 99), (prefs.GetInt("key", 99), prefs.GetFloat("key", 99), prefs.GetInt("Key", 99)));
    }

    [Fact]
    public void Of_a_doubled_key_the_first_is_read_and_written_and_both_are_deleted()
    {
        var files = ShellGame.FilesWith(
            Preferences, """{"playerPrefs":[{"key":"k","value":"1"},{"key":"k","value":"2"},{"key":"b","value":"5"}]}""");
        var prefs = new JsonPlayerPrefs(new HeadlessHost(files));
        Assert.Equal(1, prefs.GetInt("k"));

        prefs.SetInt("k", 3);
        // Removing just the first entry would bring the second, with its 2, to light, and HasKey
        // would still be true.
        prefs.DeleteKey("k");
        prefs.SetInt("b", 6);

        Assert.False(prefs.HasKey("k"));
        Assert.Equal("""{"playerPrefs":[{"key":"b","value":"6"}]}""" + "\n", files.Read(Preferences));
    }

    [Fact]
    public void The_run_record_has_its_exact_form_and_comes_back_after_a_quit()
    {
        using var game = new ShellGame();
        // Quit asks this function for the run. Few members are set, so the expected text also pins
        // what the others are written as: 0 for numbers and [] for lists.
        game.Get<Save>().CollectRun = () => new GameData
        {
            RunId = 4004,
            HeroHP = 7,
            DiceOnHold = ["Dice3", "SoulDice6"],
            D6SetSlotStates = [true, false],
            IsFirstDead = true,
        };

        game.Driver.App.Quit();

        const string expected = """
            {"runId":4004,"heroId":0,"heroHP":7,"companionId":0,"companionHP":0,"currentStage":0,"goldAmount":0,
            "silverAmount":0,"diceBagSlotCount":0,"diceOnHold":["Dice3","SoulDice6"],"heroDiceSlots":[],"heroDiceSlotStates":[],
            "heroDiceSlotTexts":[],"companionDiceSlots":[],"companionDiceSlotStates":[],"companionDiceSlotTexts":[],
            "itemsInInventory":[],"trinketsInInventory":[],"itemAmounts":[],"d6SetSlotStates":[true,false],"totalRollCount":0,
            "totalTurnCount":0,"numOfDungeonMastersSpawned":0,"numOfD6SlotCompleted":0,"heroSkillReady":0,
            "numOfRedDiceRolled":0,"numOfBlueDiceRolled":0,"numOfOrangeDiceRolled":0,"numOfGrayDiceRolled":0,
            "numOfPurpleDiceRolled":0,"silverConversionRate":0,"dungeonMasterSpawnRoll":0,"d6SetBonusCoinAmount":0,
            "amountOfTrinketsToUnlock":0,"rollAmount":0,"lastCompanionId":0,"numOfItemsPurchased":0,"itemsOfferedInShop":[],
            "rerollCost":0,"offeredCompanions":[],"encounteredBoss":0,"numOfMonstersFoldedByGhostOfALovedOne":0,
            "soulAmount":0,"IsFirstDead":true}
            """;
        // The text is broken over lines for reading, and removing the line ends gives the one line
        // that is stored. A line in it must therefore not end in a blank that the file lacks.
        Assert.Equal(expected.ReplaceLineEndings("") + "\n", game.Files.Read(Record));
        // The new Save reads the record back from the same host, and the strict comparison goes
        // member by member.
        Assert.Equivalent(game.Get<Save>().Game, new Save(game.Host).Game, strict: true);
    }

    /// <summary>
    /// Empty text gives a fresh record, whose IsFirstDead is true. Text that lacks the key gives
    /// false instead. In both cases a missing amount is distinct from 0, so Or(3) yields 3, and
    /// neither file is set aside as damaged.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("""{"currentStage":4}""", false)]
    public void An_empty_record_is_fresh_but_a_missing_key_reads_as_nothing(string text, bool isFirstDead)
    {
        var files = ShellGame.FilesWith(Record, text);
        var record = new Save(new HeadlessHost(files)).Game;

        Assert.Equal((isFirstDead, 3), (record.IsFirstDead, record.SoulAmount.Or(3)));
        Assert.Empty(record.ItemsInInventory);
        Assert.False(files.Exists(Record + ".damaged"));
    }

    /// <summary>
    /// Damage is more than broken syntax. Valid JSON is refused too when its root has the wrong
    /// type, when a list or an entry is null, when a value is missing, or when a number is given as
    /// a word.
    /// </summary>
    [Theory]
    [InlineData(Preferences, """{"playerPrefs":[{"key":"a","val""")]
    [InlineData(Preferences, "null")]
    [InlineData(Preferences, "{}")]
    [InlineData(Preferences, """{"playerPrefs":[null]}""")]
    [InlineData(Preferences, """{"playerPrefs":[{"key":"a"}]}""")]
    [InlineData(Record, "[]")]
    [InlineData(Record, """{"currentStage":"four"}""")]
    [InlineData(Record, """{"currentStage":4,"itemAmounts":null}""")]
    [InlineData(Record, """{"currentStage":4,"diceOnHold":[null]}""")]
    public void A_damaged_file_is_kept_under_another_name_and_the_game_starts_without_it(string name, string text)
    {
        using var game = new ShellGame(ShellGame.FilesWith(name, text));

        Assert.Equal(text, game.Files.Read(name + ".damaged"));
        Assert.False(game.Get<Save>().HasSavedRun);
        // Stage 0 shows that the readable 4 in some of these records is not taken over in part. A
        // tutorial toggle of 1 is the value a first launch gets.
        Assert.Equal((0, 1), (game.Get<Save>().Game.CurrentStage, game.Prefs.GetInt(PrefKeys.TutorialToggle)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Quitting_leaves_a_saved_run_alone_unless_the_board_says_it_is_over(bool isOver, bool isKept)
    {
        using var game = new ShellGame(ShellGame.FilesWith(Record, """{"currentStage":4}"""));
        // Without CollectRun there is nothing to say about the run, and the record stays. A
        // function that returns null says the run is over, and the record is erased, so Read gives
        // null below.
        if (isOver) game.Get<Save>().CollectRun = () => null;

        game.Driver.App.Quit();

        Assert.Equal(isKept ? """{"currentStage":4}""" : null, game.Files.Read(Record));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_named_until_seen_and_its_changes_hold_for_the_session_until_written()
    {
        var files = ShellGame.FilesWith(Preferences, """{"playerPrefs":[{"key":"firstTime","value":"0"},{"key":"Queen","value":"1"}]}""");
        using var game = new ShellGame(files);
        // A copy of the contents, taken before the failing writes, to compare with later.
        var onDisk = files.Contents.ToDictionary();
        files.IsReadOnly = true;

        game.Prefs.SetFloat(PrefKeys.MasterVolume, 0.5f);
        game.Prefs.DeleteKey("Queen");
        game.Prefs.SetInt("King", 1);
        game.Get<Save>().CurrentGameReset();
        game.Driver.Frame();
        Assert.Equal(Preferences, game.Get<SaveWatch>().Notice?.FileName);

        // The notice was not clicked, so it must be there again after the reload. Once its button
        // has been clicked, the next reload must not bring it back.
        game.Reload();
        game.Driver.Frame();
        game.Get<SaveWatch>().Notice!.Button.Click();
        game.Reload();
        game.Driver.Frame();

        Assert.Null(game.Get<SaveWatch>().Notice);
        // The two sets and the deletion live on in memory across the reloads, while the files
        // still equal the copy.
        Assert.Equal((0.5f, false, true), (game.Prefs.GetFloat(PrefKeys.MasterVolume), game.Prefs.HasKey("Queen"), game.Prefs.HasKey("King")));
        Assert.Equal(onDisk, files.Contents);

        files.IsReadOnly = false;
        // One successful write has to carry the earlier changes along with its own: the volume,
        // the missing Queen and the King.
        game.Prefs.SetInt("Jack", 1);
        // A new host shares just the files, so values held in the session's memory cannot make
        // this pass.
        var written = new JsonPlayerPrefs(new HeadlessHost(files));
        Assert.Equal((0.5f, false, 1, 1), (written.GetFloat(PrefKeys.MasterVolume), written.HasKey("Queen"), written.GetInt("King"), written.GetInt("Jack")));
        Assert.Empty(game.Host.Files.Unwritten);
    }

    [Fact]
    public void The_full_reset_ends_in_a_main_menu_like_that_of_a_first_launch()
    {
        using var game = new ShellGame(ShellGame.FilesWith(Record, """{"currentStage":4}"""), systemLanguage: "de");
        // Both preferences differ from a first launch: the toggle has to go back to 1 and the
        // extra key has to vanish.
        game.Prefs.SetInt(PrefKeys.TutorialToggle, 0);
        game.Prefs.SetInt("Queen", 1);

        game.Get<Save>().ResetAllAndGoMainMenu();
        // The frame completes the change to the main menu, so the lookups below see the new scene.
        game.Driver.Frame();

        Assert.Equal(SceneIndex.MainMenu, game.Scene.Index);
        Assert.False(game.Get<Save>().HasSavedRun || game.Prefs.HasKey("Queen"));
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.TutorialToggle));
        Assert.Equal(Language.German, game.Get<LocalizationManager>().Language);
    }
}
