/*
 * Stands for one hero in the roster and decides what a click means: an open tile picks the hero, a
 * locked one shows the hero, plays a sound and shakes. Awake reads the lock state and the medals
 * from UnlockManager, and a rewarded video can open the tile later. Hovering and the lit portrait
 * both go through the roster, which knows the hero on show.
 */
namespace Vantora.Game.Progression;

/// <summary>A hero of the roster: open, with the medals won, or locked until a video grants one trial.</summary>
public sealed class HeroTile : SkinButton, IGilded
{
    private readonly HeroRoster _roster;
    private readonly Portrait _portrait;

    public HeroTile(HeroCard hero, HeroRoster roster)
    {
        (Hero, _roster, Size) = (hero, roster, TileSize);
        _portrait = Face.Add(Portrait.Of(hero, new Vector2(Size.X, 176)));
        _portrait.Position = new Vector2(0, -12);
        TrialButton = Add(new IconButton("icon-video", 44) { Position = new Vector2(48, -80), Clicked = ShowAd });
        TrialButton.AddTooltip(Phrase.Of("Watch a video to play one run with this hero"));
    }

    public static Vector2 TileSize => new(138, 200);

    public HeroCard Hero { get; }

    public IconButton TrialButton { get; }

    bool IGilded.IsGilded => _portrait.IsLit;

    public bool IsLocked
    {
        get;
        // One assignment keeps three things in step: the stored value, the portrait's lock and
        // whether the trial button is active.
        private set => _portrait.IsLocked = TrialButton.Active = field = value;
    }

    protected override void Awake()
    {
        var (unlocks, id) = (Scene.Get<UnlockManager>(), Hero.CardId);
        IsLocked = !unlocks.IsUnlocked(id);
        // A tile that is locked here gets no medals, not even when a video opens it later.
        if (IsLocked) return;

        // Unlocking all heroes also counts as the bronze medal; silver and gold still need their
        // own completions.
        AddMedal(-1, "medal-bronze", Phrase.Of("Completed"), unlocks.didUnlockAllHeroes || unlocks.HasCompleted(id));
        AddMedal(0, "medal-silver", Phrase.Of("Completed on Hard"), unlocks.HasCompleted(id, Difficulty.Hard));
        AddMedal(1, "medal-gold", Phrase.Of("Completed on Extreme"), unlocks.HasCompleted(id, Difficulty.Extreme));
    }

    protected override void OnPointerEnter()
    {
        base.OnPointerEnter();
        // A roster that is fading out after a pick must not change the hero on show.
        if (IsInteractableInScene) _roster.Show(this);
    }

    protected override void OnClicked()
    {
        if (!IsLocked)
        {
            _roster.Picked(Hero);
            return;
        }

        _roster.Show(this);
        Scene.Get<GameAudioManager>().Play(Sound.HeroLocked);
        Face.Shake(6, 0.3f).InBackground();
    }

    protected override void Present()
    {
        base.Present();
        _portrait.IsLit = ReferenceEquals(_roster.OnShow, Hero);
    }

    private void AddMedal(int place, string art, Phrase meaning, bool isWon)
    {
        // Places -1, 0 and 1 give x = -36, 0 and 36.
        var medal = Face.Add(new Picture(art) { Size = new Vector2(34), Position = new Vector2(36 * place, 89) });
        if (isWon) medal.AddTooltip(meaning);
        else (medal.Silhouette, medal.Tint) = (true, Palette.Slate.WithAlpha(0.25f));
    }

    private void ShowAd() => Scene.Get<AdManager>().ShowRewardVideo(this, (int)Hero.CardId, rewarded =>
    {
        // The player may have left the roster by the time the video reports back. What follows
        // opens this tile and writes nothing to UnlockManager, which a new tile asks again.
        if (!rewarded || !IsInteractableInScene) return;

        IsLocked = false;
        _roster.Show(this);
        Face.Punch(0.2f, 0.4f).InBackground();
    });
}
