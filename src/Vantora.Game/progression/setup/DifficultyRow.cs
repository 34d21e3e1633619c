/*
 * Offers one DifficultyButton for each difficulty and keeps a single one current. Start and the
 * buttons' clicks both go through Select, which stores the choice, marks the button, changes the
 * note and tells the owner through the callback.
 */
namespace Vantora.Game.Progression;

/// <summary>The five difficulties, which open on the one chosen last, and a line about the present choice.</summary>
public sealed class DifficultyRow : Node
{
    private readonly Row _buttons = new() { Spacing = 20, Position = new Vector2(0, -10) };
    private readonly LocalizedLabel _note = new(default, TextStyles.Body) { Position = new(0, 144), Size = new(1020, 56) };
    private readonly Action<Difficulty> _chosen;

    /// <summary>
    /// The callback also runs from Start, with the opening choice, so the owner must be ready for
    /// it before any click.
    /// </summary>
    public DifficultyRow(Action<Difficulty> chosen)
    {
        _chosen = chosen;
        Children.Add([_buttons, _note]);
        foreach (var each in Enum.GetValues<Difficulty>())
        {
            _buttons.Add(new DifficultyButton(each) { Clicked = () => Select(each) });
        }
    }

    public DifficultyButton this[Difficulty difficulty] => Buttons.First(button => button.Difficulty == difficulty);

    private IEnumerable<DifficultyButton> Buttons => _buttons.Children.OfType<DifficultyButton>();

    protected override void Start()
    {
        var unlocks = Scene.Get<UnlockManager>();
        // A stored difficulty that is locked now gives way to Normal, which is open to everyone.
        // Select then writes Normal over the stored one.
        Select(unlocks.DifficultySetting is { } last && unlocks.IsUnlocked(last) ? last : Difficulty.Normal);
    }

    private void Select(Difficulty difficulty)
    {
        // This is more than a memory for the next visit: UnlockManager.RecordVictory reads it to
        // decide which difficulties a win counts for.
        Scene.Get<UnlockManager>().DifficultySetting = difficulty;
        foreach (var button in Buttons) button.IsCurrent = button.Difficulty == difficulty;
        _note.Tint = difficulty == Difficulty.Extreme ? Palette.Ember : Color.White;
        _note.Phrase = difficulty switch
        {
            Difficulty.Easy => Phrase.Of("Fewer and weaker monsters. A good place to learn."),
            Difficulty.Normal => Phrase.Of("The dungeon as its keepers intended it."),
            Difficulty.Hard => Phrase.Of("A longer road, with stronger monsters on it."),
            Difficulty.Extreme => Phrase.Of("Beware: few come back from here. Bring your best trinkets."),
            _ => Phrase.Of("One boss after another. How deep can you go?"),
        };
        _chosen(difficulty);
    }
}
