/*
 * Shows one difficulty as a portrait with a glow behind it. Awake asks UnlockManager once whether
 * the difficulty is open and otherwise disables the button and explains how to open it.
 * DifficultyRow sets IsCurrent, and Present turns that into glow, light and tint.
 */
namespace Vantora.Game.Progression;

/// <summary>A difficulty, shown by a creature that suits it; a locked one says how it opens.</summary>
public sealed class DifficultyButton : SkinButton, IGilded
{
    private readonly Box _glow;
    private readonly Portrait _portrait;

    public DifficultyButton(Difficulty difficulty)
    {
        var (name, art, color) = difficulty switch
        {
            Difficulty.Easy => (Phrase.Of("Easy"), "monster-slime", Palette.Moss),
            Difficulty.Normal => (Phrase.Of("Normal"), "monster-goblin", Palette.Sky),
            Difficulty.Hard => (Phrase.Of("Hard"), "monster-minotaur", Palette.Ember),
            Difficulty.Extreme => (Phrase.Of("Extreme"), "boss-woken-dragon", Palette.Wine),
            _ => (Phrase.Of("Endless"), "monster-dungeon-master", Palette.Violet),
        };
        (Difficulty, Size) = (difficulty, new Vector2(186, 226));
        // Ten larger than the button, so the glow shows 5 beyond the portrait on each side.
        _glow = Face.Add(new Box { Size = Size + new Vector2(10), Radius = 16, Blur = 14, Fill = Palette.Gold });
        _portrait = Face.Add(new Portrait(art, new LocalizedLabel(name, Portrait.NameStyle with { Size = 23 }), color, Size));
    }

    public Difficulty Difficulty { get; }

    public bool IsCurrent { get; set; }

    bool IGilded.IsGilded => IsCurrent;

    protected override void Awake()
    {
        if (Scene.Get<UnlockManager>().IsUnlocked(Difficulty)) return;

        (Interactable, _portrait.IsLocked) = (false, true);
        // UnlockManager can lock only Hard and Extreme, so the second text is Extreme's. A new
        // lockable difficulty needs a text of its own.
        this.AddTooltip(Difficulty == Difficulty.Hard
            ? Phrase.Of("Win a run on Normal with any hero but the Warlock to unlock.")
            : Phrase.Of("Unlock Hard and win a run with the Savant to unlock."));
    }

    protected override void Present()
    {
        // Has to run first, so that the values below replace what the base sets for greying and
        // alpha. A locked button is marked by its portrait instead.
        base.Present();
        (Face.Greyed, Face.Alpha) = (false, 1);
        _portrait.IsLit = _glow.Visible = IsCurrent;
        _portrait.Tint = IsCurrent || this.IsLit() ? Color.White : Color.Hex(0xC4BCC0);
    }
}
