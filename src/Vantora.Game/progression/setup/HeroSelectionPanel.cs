/*
 * Takes the player from the roster through the set-up to the start of the run. OnEnable lists the
 * heroes, Pick swaps the roster for a RunSetup, and the two button handlers lead back to the
 * roster or on to the table. The roster and the set-up come and go inside _scenery, while one
 * showcase stays and slides between two positions. HeroWanted activates the panel if no hero is
 * seated, and HeroSeated closes it.
 */
namespace Vantora.Game.Progression;

/// <summary>The screen before a run: the roster, then the picked hero's set-up, then the way to the table.</summary>
public sealed class HeroSelectionPanel : BoardPiece
{
    private const float FadeSeconds = 0.25f;
    private const float MoveSeconds = 0.5f;
    private const float DissolveSeconds = 1.5f;

    private static readonly Vector2 BesideRoster = new(1358, 452);
    private static readonly Vector2 BesideSetup = new(242, 452);

    private readonly Node _scenery = new();
    private readonly LocalizedLabel _title = new(default, TextStyles.Title) { Position = new(800, 39), Size = new(680, 60) };
    private readonly HeroShowcase _showcase = new() { Position = BesideRoster };
    private HeroRoster? _roster;
    private RunSetup? _setup;

    public HeroSelectionPanel()
    {
        // It covers the board but not the top bar, which is added after it and on which its title stands.
        (Active, Layer, _title.Layer) = (false, Layers.Hud, Layers.Panels);
        _scenery.Children.Add([new Backdrop("backdrop-hall") { CatchesPointer = true, Tint = Color.Hex(0x6C6478) }, _title]);
        Children.Add([_scenery, _showcase]);
    }

    /// <summary>
    /// Set by ListHeroes and kept after the roster is destroyed, so a value here does not prove
    /// that the roster is still on screen.
    /// </summary>
    public HeroRoster Roster => _roster ?? throw new InvalidOperationException("The heroes are not on show.");

    public RunSetup Setup => _setup ?? throw new InvalidOperationException("No hero has been picked.");

    public void ListHeroes()
    {
        // UnlockAll can call this while a roster is up. Tiles read their unlocks in Awake, so it
        // takes new tiles to show the change.
        _roster?.Destroy();
        _roster = _scenery.Add(new HeroRoster(Board.Catalogues.Heroes, _showcase) { Alpha = 0, Picked = Pick });
        _roster.FadeTo(1, MoveSeconds).Unscaled().InBackground();
        _roster.SelectFirstControl();
        _title.Phrase = Phrase.Of("Choose your hero");
    }

    public void BackButtonClick()
    {
        // Turned off first, because the set-up stays in the scene until its fade of 0.25 s ends.
        // The new roster is built after that, while the showcase is already sliding back.
        Setup.Interactable = false;
        Setup.FadeTo(0, FadeSeconds).Unscaled().Then(Setup.Destroy).Then(ListHeroes);
        _showcase.MoveTo(BesideRoster, MoveSeconds, Ease.InOutCubic).Unscaled();
    }

    public void EnterButtonOnClick()
    {
        // Read now because the set-up is destroyed after 0.25 s, whereas StartRun needs both
        // values 1.5 + 0.5 = 2 s after the click.
        var (hero, trinkets) = (Setup.Hero, Setup.Loadout.Chosen);
        Interactable = false;
        Board.Log.Write("You have entered the dungeon.");
        App.Log.Info("播放UIDissolve");
        Setup.FadeTo(0, FadeSeconds).Then(Setup.Destroy);
        _scenery.FadeTo(0, DissolveSeconds, Ease.InCubic);

        var card = _showcase.Card!;
        // Taken out of the showcase so that the card does not fade with it. Pick has called Show
        // by now, so Card is set.
        card.SetParent(this);
        _showcase.FadeTo(0, FadeSeconds);
        card.MoveTo(Scene.Center, DissolveSeconds / 2, Ease.InOutCubic);
        card.ScaleTo(1.6f, DissolveSeconds / 2, Ease.OutBack);
        // The card reaches the centre after 0.75 s and waits there, enlarged, until the scenery
        // has faded out at 1.5 s.
        Later(DissolveSeconds, () =>
        {
            Board.Play(Sound.CardMoved);
            card.ScaleTo(1, MoveSeconds, Ease.InOutCubic);
            card.MoveTo(BoardLayout.Hero, MoveSeconds, Ease.InOutCubic);
            Later(MoveSeconds, () => StartRun(hero, trinkets));
        });
    }

    protected override void Awake()
    {
        var unlocks = Scene.Get<UnlockManager>();
        unlocks.SyncAchievementBasedData(Scene.Get<SteamAchievementManager>().GetAchievement);
        Board.Parser.HeroWanted.Subscribe(this, () => Active = Board.Tabletop.Hero is null);
        Board.Tabletop.HeroSeated.Subscribe(this, Close);

        var keys = Add(new ActionMap());
        keys.AddAction("Tour", new Binding(Key.T, Key.Shift)).Started.Subscribe(this, () => Board.Parser.ChangeRunId(RunId.Tour));
        keys.AddAction("UnlockAll", new Binding(Key.Digit0, Key.Shift)).Started.Subscribe(this, () =>
        {
            if (unlocks.didUnlockAllHeroes) return;

            unlocks.didUnlockAllHeroes = true;
            // After a pick the roster is no longer interactable, so the heroes are not listed
            // again over the set-up.
            if (_roster is { IsInteractableInScene: true }) ListHeroes();
        });
    }

    protected override void OnEnable() => ListHeroes();

    private void Pick(HeroCard hero)
    {
        Board.Play(Sound.HeroPicked);
        _title.Phrase = Phrase.Of("Prepare for the descent");
        _showcase.Show(hero, isLocked: false);
        Roster.Interactable = false;
        Roster.FadeTo(0, FadeSeconds).Unscaled().Then(Roster.Destroy);
        // The set-up appears after 0.25 + 0.5 = 0.75 s, once the roster has faded and the showcase
        // has made room for it.
        _showcase.MoveTo(BesideSetup, MoveSeconds, Ease.InOutCubic).Delay(FadeSeconds).Unscaled().Then(() =>
            _setup = _scenery.Add(new RunSetup(hero, EnterButtonOnClick, BackButtonClick)));
    }

    private void StartRun(HeroCard hero, IEnumerable<TrinketId> trinkets)
    {
        Board.Tabletop.Seat(new HeroCardInfo(hero));
        // Union drops duplicates, so a starting trinket that the player also chose is passed on
        // once.
        Board.UseTrinkets([.. trinkets.Union(Board.Catalogues.Board.StartingTrinkets)]);
        Board.Parser.StartRun();
    }

    private void Close()
    {
        Active = false;
        CancelTimers();
        DestroyChildren();
    }
}
