/*
 * Runs the file store, the preferences and the whole game against a temporary folder on a real
 * disk. Some tests put a folder, a pipe, a stray file or unreadable bytes where the game expects
 * its own file, start the game, and look at what is left on disk and in the log. The common rule
 * is that damaged data is moved aside under a name ending in .damaged, not overwritten, and that
 * the game goes on without it.
 */
using System.Diagnostics;
using System.Text;

namespace Vantora.Tests.Engine;

/// <summary>The player's files on a real disk, and the engine's store on top of them.</summary>
public sealed class FileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly DiskFiles _files;

    /// <summary>
    /// The store gets a subfolder that does not exist yet. Creating the store does not make it
    /// either, which lets a test put a file in its place or fill it beforehand.
    /// </summary>
    public FileTests() => _files = new DiskFiles(_folder["user"], _log);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The second text is shorter, so writing over the old bytes in place would leave a tail of the
    /// first. A folder named save.new blocks the name that a write goes through before it replaces
    /// the file, which makes the third write fail while the old file is untouched. Comparing bytes
    /// also rules out a byte order mark.
    /// </summary>
    [Fact]
    public void A_write_is_plain_UTF8_and_one_that_fails_is_logged_and_leaves_the_old_file()
    {
        Assert.True(_files.Write("save", "a much longer text") && _files.Write("save", "骰子"));
        Assert.Equal([_folder["user/save"]], Directory.GetFiles(_folder["user"]));

        Directory.CreateDirectory(_folder["user/save.new"]);

        Assert.False(_files.Write("save", "lost"));
        Assert.Single(_log.Errors);
        Assert.Equal("骰子"u8.ToArray(), File.ReadAllBytes(_folder["user/save"]));
    }

    [Fact]
    public void With_a_file_in_the_place_of_its_folder_the_game_plays_on_and_says_what_it_could_not_write()
    {
        File.WriteAllText(_folder["user"], "in the way");
        var game = new HeadlessDriver(VantoraApp.Create(new HeadlessHost(_files), seed: 1, Table.Catalogues)).Settle();
        game.App.LoadScene(SceneIndex.Game);

        var table = new Table(game.Frame(), Table.Catalogues[HeroId.Jack]).Deal(Table.Monster("Any")).WinFight();
        game.App.Quit();

        // Stage 2 shows that winning the fight moved the run on although its save could not be
        // written.
        Assert.Equal(2, table.Board.Parser.currentStage);
        Assert.Contains($"Could not write {Save.GameFileName}", _log.Lines);
    }

    [Theory]
    [InlineData(Save.GameFileName, false)]
    [InlineData(Save.GameFileName, true)]
    [InlineData(JsonPlayerPrefs.FileName, false)]
    [InlineData(JsonPlayerPrefs.FileName, true)]
    [InlineData(Preferences.FileName, false)]
    [InlineData(Preferences.FileName, true)]
    public async Task A_folder_or_a_pipe_where_a_file_should_be_is_set_aside_and_the_game_keeps_the_rest(string name, bool isPipe)
    {
        // Both stores are filled with good data first, so that the checks at the end can tell the
        // one that was lost from the one that had to survive.
        _files.Write(JsonPlayerPrefs.FileName, """{"playerPrefs":[{"key":"firstTime","value":"0"},{"key":"Queen","value":"1"}]}""");
        _files.Write(Preferences.FileName, """{"agreed":"1"}""");
        var path = _folder["user/" + name];
        // Deleting a file that does not exist is no error, which matters for the saved game, as no
        // test data was written for it. The path must be free before the pipe or folder is made.
        File.Delete(path);
        if (isPipe) Process.Start("mkfifo", path).WaitForExit();
        else Directory.CreateDirectory(path);

        // A pipe that was opened as a file would hold the game up for good.
        var start = Task.Run(() => new HeadlessDriver(VantoraApp.Create(new HeadlessHost(_files), 1, Table.Catalogues)).Settle());
        // The start runs on another thread with a limit, so that a blocked open fails this test
        // after a minute instead of hanging the whole run.
        var game = await start.WaitAsync(TimeSpan.FromSeconds(60));
        game.App.LoadScene(SceneIndex.Game);
        var table = new Table(game.Frame(), Table.Catalogues[HeroId.Jack]).Deal(Table.Monster("Any")).WinFight();
        game.App.Quit();

        // File.Exists is true for a pipe and false for a folder, so these two checks also show
        // that the thing itself was moved and not replaced by an ordinary copy.
        Assert.Equal(isPipe, File.Exists(path + ".damaged"));
        Assert.Equal(!isPipe, Directory.Exists(path + ".damaged"));
        Assert.Contains("\"currentStage\":2", _files.Read(Save.GameFileName));
        Assert.True(_files.Exists(name) || !File.Exists(path));
        // The key is missing only in the rows where its own file was the one replaced.
        Assert.Equal(name != JsonPlayerPrefs.FileName, table.Board.Scene.Get<JsonPlayerPrefs>().HasKey("Queen"));
        Assert.Equal(name != Preferences.FileName, game.App.Preferences.HasKey("agreed"));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// A file with a UTF-8 mark in front must read like one without. The others must end up aside
    /// byte for byte, with one line in the log, and the readable ones must leave nothing aside.
    /// </summary>
    [Theory]
    [InlineData("Queen", false, true)]
    [InlineData("Queen", true, true)]
    [InlineData("Qu\xFFeen", false, false)]
    [InlineData("Qu\xE5\x8Been", false, false)]
    [InlineData("Qu\xC0\xAFeen", false, false)]
    [InlineData("Qu\xED\xA0\x80een", false, false)]
    public void A_file_that_is_no_UTF8_is_kept_as_it_was_and_the_game_starts_without_it(string key, bool hasMark, bool isText)
    {
        // Each letter of the key stands for one byte, so that the file can hold what no text can.
        byte[] bytes =
        [
            .. hasMark ? Encoding.UTF8.GetPreamble() : [], .. "{\"playerPrefs\":[{\"key\":\""u8, .. key.Select(letter => (byte)letter),
            .. "\",\"value\":\"1\"}]}"u8,
        ];
        // The bytes bypass the store, so the test has to make the folder itself.
        Directory.CreateDirectory(_folder["user"]);
        File.WriteAllBytes(_folder["user/" + JsonPlayerPrefs.FileName], bytes);

        var prefs = new Save(new HeadlessHost(_files)).PlayerPrefs;

        var aside = _folder["user/" + JsonPlayerPrefs.FileName + ".damaged"];
        Assert.Equal(isText, prefs.HasKey("Queen"));
        Assert.Equal(isText ? null : bytes, File.Exists(aside) ? File.ReadAllBytes(aside) : null);
        Assert.Equal(isText ? 0 : 1, _log.Lines.Count(line => line == $"{JsonPlayerPrefs.FileName} is damaged and was set aside"));
        Assert.Equal(1, prefs.GetInt(PrefKeys.TutorialToggle));
    }

    [Fact]
    public void The_trace_names_the_folder_as_each_scene_boots_and_the_run_records_path_as_it_is_saved()
    {
        var host = new HeadlessHost(_files);
        var game = new HeadlessDriver(VantoraApp.Create(host, seed: 1, Table.Catalogues)).Settle();
        game.App.LoadScene(SceneIndex.Game);
        new Table(game.Frame(), Table.Catalogues[HeroId.Jack]).Deal(Table.Monster("Any")).WinFight();

        var lines = host.Log.Lines.ToList();
        var saving = lines.IndexOf("Saving Game!");
        // Two scenes boot in this run, the first one and the game, so the bare folder path appears
        // twice. The path of the saved game must directly follow the line that announces the
        // saving.
        Assert.Equal(2, lines.Count(line => line == _folder["user"]));
        Assert.Single(lines, "地址:" + _folder["user"]);
        Assert.Equal(_folder["user/" + Save.GameFileName], lines[saving + 1]);
    }

    /// <summary>
    /// Nothing is called to save between the two objects, so each setter and DeleteKey must reach
    /// the disk by itself. "Jack" is no number, so GetInt gives the fallback 7.
    /// </summary>
    [Fact]
    public void Preferences_outlive_the_application_and_fall_back_when_a_value_is_no_number()
    {
        var before = new Preferences(_files, _log);
        before.SetInt("agreed", 1);
        before.SetString("name", "Jack");
        before.SetInt("gone", 2);
        before.DeleteKey("gone");

        var after = new Preferences(_files, _log);

        Assert.Equal((1, "Jack", 7), (after.GetInt("agreed"), after.GetString("name"), after.GetInt("name", 7)));
        Assert.False(after.HasKey("gone"));
    }

    /// <summary>
    /// The last text is valid JSON, but its value is a number where the store keeps strings, so it
    /// counts as damaged too. Each round writes the file anew and moves it aside; the five names
    /// must differ and sort in the order in which they were made.
    /// </summary>
    [Fact]
    public void Each_damaged_store_is_kept_under_a_name_of_its_own()
    {
        string[] damaged = ["{\"agreed\":", "[1]", "null", "", "{\"agreed\":1}"];
        foreach (var text in damaged)
        {
            _files.Write(Preferences.FileName, text);
            Assert.False(new Preferences(_files, _log).HasKey("agreed"));
        }

        Assert.Equal(damaged, Directory.GetFiles(_folder["user"]).Order().Select(File.ReadAllText));
    }
}
