namespace Vantora.Game.Shell;

/// <summary>A scene's hold on the preference store and the run record, which it reads anew and writes at quit.</summary>
public sealed class Save : Node
{
    public const string GameFileName = "Game.json";

    private readonly PlayerFile _gameFile;
    private readonly Log _log;

    public Save(IHost host)
    {
        PlayerPrefs = new JsonPlayerPrefs(host);
        (_gameFile, _log) = (new PlayerFile(host, GameFileName), host.Log);
        Game = _gameFile.Read(PlayerJson.Form.GameData, record => record.IsWhole) ?? GameData.Fresh();
        if (PlayerPrefs.HasKey(PrefKeys.FirstTime)) return;

        PlayerPrefs.SetInt(PrefKeys.FirstTime, 0);
        PlayerPrefs.SetInt(PrefKeys.TutorialToggle, 1);
    }

    public JsonPlayerPrefs PlayerPrefs { get; }

    /// <summary>The run record as it was read or last saved; a fresh one when there is none.</summary>
    public GameData Game { get; private set; }

    public bool HasSavedRun => _gameFile.Exists;

    /// <summary>Set by the board: gives the live run's record, or null when the run is over or has not begun.</summary>
    public Func<GameData?>? CollectRun { get; set; }

    /// <summary>Brings the record on disk in line with the board; without a board it is left alone.</summary>
    public void SaveRun()
    {
        if (CollectRun is null) return;

        if (CollectRun() is { } record) WriteRun(record);
        else CurrentGameReset();
    }

    /// <summary>Writes a record of the run as it stands; the board gives one whenever it is at rest in a new stage.</summary>
    public void WriteRun(GameData record)
    {
        _log.Info("Saving Game!");
        _log.Info(_gameFile.FullPath);
        _gameFile.Write(Game = record, PlayerJson.Form.GameData);
    }

    public void SaveAll()
    {
        PlayerPrefs.Save();
        SaveRun();
    }

    /// <summary>Forgets the saved run, on disk and in memory.</summary>
    public void CurrentGameReset()
    {
        _gameFile.Delete();
        PlayerPrefs.Save();
        Game = GameData.Fresh();
    }

    /// <summary>Keeps a record that cannot be continued under another name, and goes on without it.</summary>
    public void SetRunAside()
    {
        _gameFile.SetAside();
        Game = GameData.Fresh();
    }

    /// <summary>Wipes all progress and settings.</summary>
    public void ResetAllAndGoMainMenu()
    {
        CollectRun = null;
        CurrentGameReset();
        PlayerPrefs.DeleteAll();
        Scene.Get<SteamAchievementManager>().ClearAchievements();
        App.LoadScene(SceneIndex.MainMenu);
    }

    protected override void OnApplicationQuit() => SaveAll();
}
