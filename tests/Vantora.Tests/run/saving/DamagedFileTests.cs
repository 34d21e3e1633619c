/*
 * Spoils one of a saved run's files at random and checks that the game still starts, sets
 * unreadable text aside and can be played on. RichRun builds one run for each stage kind; the test
 * copies its files for each of 20 forms, lets Damage spoil one copy and hands it to StartAndPlay.
 * One seeded RandomSource makes the choices in sequence, so adding or reordering a draw changes
 * the forms after it.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Vantora.Tests.RunFlow.Journey;

namespace Vantora.Tests.RunFlow;

/// <summary>Whatever has happened to the player's files, the game starts and plays, and keeps what it could not read.</summary>
public class DamagedFileTests
{
    private const int FormsOfEachRun = 20;

    /// <summary>
    /// The run's file fills three of the five entries, so it is picked about three times in five.
    /// </summary>
    private static readonly string[] Names =
        [Save.GameFileName, Save.GameFileName, Save.GameFileName, JsonPlayerPrefs.FileName, Preferences.FileName];

    private static readonly string[] WrongTypes = ["null", "true", "\"\"", "\"x\"", "1.5", "[]", "[null]", "[[1]]", "{}", "7"];

    private static readonly string[] HugeNumbers =
        ["2147483647", "-2147483648", "99999999999999", "1e400", "9999", "-1", "0", "\"2147483647\"", "\"-1e38\"", "\"NaN\""];

    [Theory]
    [InlineData("E1;E1", 1)]
    [InlineData(Shop, 2)]
    [InlineData(Upgrades, 3)]
    [InlineData("B1", 4)]
    public void The_game_starts_and_plays(string stage, int seed)
    {
        var run = RichRun(stage);
        var chance = new RandomSource(seed);
        for (var form = 0; form < FormsOfEachRun; form++)
        {
            var (files, name) = (new MemoryFiles(), chance.Pick(Names));
            // Each form gets a fresh copy, so damage does not add up and run.Files stays as
            // RichRun left it.
            run.Files.Contents.ForEach(file => files.Write(file.Key, file.Value));
            var damaged = files.Contents[name] = Damage(files.Contents[name], chance);

            var fault = Record.Exception(() => StartAndPlay(run, files, name));

            // The text is cut because the nested form alone adds 40,000 brackets.
            Assert.True(fault is null, $"{name} held {damaged[..Math.Min(damaged.Length, 3000)]}\n{fault}");
        }
    }

    /// <summary>A saved run that uses most keys, of a player who has touched every setting.</summary>
    private static Journey RichRun(string stage)
    {
        var run = new Journey($"{Fight}*{stage}").Join(CompanionId.Scribe);
        run.Board.UseTrinkets(TrinketId.MusicBox, TrinketId.GoldenHorseshoe);
        run.Acquire(ItemId.AleiasFlower, ItemId.Hammer, ItemId.AntPendant, ItemId.Cloak, ItemId.OrbOfOverkill).Begin();
        run.Board.Tabletop.Seat(new UpgradeCardInfo(run.Catalogues.UpgradeCards.First()));
        run.Table.UseAbility(run.Table.Hero).UseAbility(run.Table.Companion).WinFight();
        run.Board.Store.Cards.FirstOrDefault()?.Click();

        var prefs = run.Board.Scene.Get<JsonPlayerPrefs>();
        // Reflection reaches each public field, so a new key joins in by itself, but one that is
        // no string would break the cast. The window size must follow, as the loop sets it to 0.
        typeof(PrefKeys).GetFields().ForEach(key => prefs.SetInt((string)key.GetValue(null)!, 0));
        prefs.SetInt(PrefKeys.WindowedWidth, 1280);
        prefs.SetInt(PrefKeys.WindowedHeight, 720);
        run.Board.App.Preferences.SetInt("Seen", 1);
        return run.Quit();
    }

    private static void StartAndPlay(Journey run, MemoryFiles files, string name)
    {
        var damaged = files.Contents[name];
        var game = run.Launch(SceneIndex.MainMenu, files).Step(0.2f).Present();
        var (menu, isOffered) = (game.Scene.Get<Menu>(), game.Scene.Get<Save>().HasSavedRun);
        // A run counts as unread when the menu does not offer it, even if its JSON parses. The
        // other files count only when they are no JSON at all, so a wrong type inside valid JSON
        // demands no copy there.
        var isUnread = name == Save.GameFileName ? !isOffered : !IsJson(damaged);
        if (isUnread) Assert.Equal(damaged, files.Read(name + ".damaged"));

        menu.OpenPanel(MenuPanel.Settings);
        game.Present();
        menu.Continue();
        game.Settle();
        if (!isOffered) game.PickHero(HeroId.Jack);
        if (!isOffered) game.EnterDungeon();

        var table = new Table(game);
        var (board, stage) = (table.Board, table.Board.Parser.currentStage);
        board.Rescue.OnClickAd();
        table.Settle();
        board.Store.PassOnClick();
        board.Tabletop.Offered.FirstOrDefault()?.Click();
        if (board.IsPlayersMove) table.EndTurn();
        table.Settle().Driver.Present().App.Quit();

        Assert.Empty(game.Failures);
        Assert.True(board.Parser.currentStage > stage || board.ThisStage.turnCounter > 0 || board.IsRunOver);
    }

    private static string Damage(string text, RandomSource chance) => chance.Range(0, 5) switch
    {
        0 => text[..chance.Range(1, text.Length - 1)],
        1 => FlipBits(text, chance),
        2 => ReplaceValue(text, chance, chance.Pick(WrongTypes)),
        3 => ReplaceValue(text, chance, chance.Pick(HugeNumbers)),
        _ => ReplaceValue(text, chance, new string('[', 20_000) + new string(']', 20_000)),
    };

    private static string FlipBits(string text, RandomSource chance)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var flips = chance.Range(1, 3); flips > 0; flips--)
        {
            // A flipped bit can break a UTF-8 sequence, which decoding turns into U+FFFD, or can
            // leave valid JSON with another value.
            bytes[chance.Range(0, bytes.Length)] ^= (byte)(1 << chance.Range(0, 8));
        }
        return Encoding.UTF8.GetString(bytes);
    }

    private static string ReplaceValue(string text, RandomSource chance, string value)
    {
        var root = JsonNode.Parse(text)!;
        // Only descendants are candidates, since ReplaceWith works through a node's parent. The
        // marker is then swapped as plain text, so the value need not be something JsonNode could
        // write: {"a":12} becomes {"a":"here"}, then {"a":1e400}.
        chance.Pick([.. Within(root)]).ReplaceWith("here");
        return root.ToJsonString().Replace("\"here\"", value);

        static IEnumerable<JsonNode> Within(JsonNode node) =>
            (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .SelectMany(child => Within(child!).Prepend(child!));
    }

    /// <summary>
    /// The parser stops at a depth of 64 by default, so the 20,000 nested arrays are no JSON here,
    /// while 1e400 passes because parsing does not convert it.
    /// </summary>
    private static bool IsJson(string text) => Record.Exception(() => JsonNode.Parse(text)) is null;
}
