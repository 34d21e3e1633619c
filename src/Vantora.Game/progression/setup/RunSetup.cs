/*
 * Gathers the difficulty and the trinkets for the picked hero and hands the two ways out to its
 * owner's callbacks. A choice in the difficulty row goes to Choose, which switches the parser's
 * run and opens that difficulty's number of trinket slots. Update and OnEnterKey together decide
 * whether a key press may start the run.
 */
namespace Vantora.Game.Progression;

/// <summary>The choices that follow the pick of a hero. It is a modal so that the cancel key goes back.</summary>
public sealed class RunSetup : Modal
{
    private bool _takesKeys;

    public RunSetup(HeroCard hero, Action enter, Action back)
    {
        (Hero, Layer, CatchesPointer, Dimmer.Visible) = (hero, Layers.Panels, false, false);
        Loadout = new TrinketManager(hero) { Position = new Vector2(0, 10) };
        Difficulties = new DifficultyRow(Choose) { Position = new Vector2(0, -6) };
        BackButton = new TextButton(Phrase.Of("Back")) { Position = new Vector2(-558, 406), Clicked = back };
        EnterButton = new TextButton(Phrase.Of("Enter the Dungeon"), ButtonLook.Red) { Size = new(480, 88), Clicked = enter };
        EnterButton.Position = new Vector2(223, 406);
        // Cancelling goes through the button, so it takes the same route as a press on Back.
        Canceled = BackButton.Click;

        Add(new Panel(new Vector2(1110, 386), Phrase.Of("Difficulty")) { Position = new Vector2(223, -155) }).Add(Difficulties);
        Add(new Panel(new Vector2(1110, 300), Phrase.Of("Trinkets")) { Position = new Vector2(223, 210) }).Add(Loadout);
        Children.Add([BackButton, EnterButton]);
    }

    public HeroCard Hero { get; }
    public DifficultyRow Difficulties { get; }
    public TrinketManager Loadout { get; }
    public TextButton EnterButton { get; }
    public TextButton BackButton { get; }

    protected override void Awake() =>
        Add(new ActionMap()).AddAction("Enter", Key.Enter, Key.Space, Key.PadNorth).Started.Subscribe(this, OnEnterKey);

    // Noted a frame ahead, or the key that closes the picker would also enter the dungeon.
    protected override void Update(float dt) => _takesKeys = Scene.Get<Modals>().Top == this;

    private void OnEnterKey()
    {
        // Enter belongs to the selected control if there is one. Space and PadNorth start the run
        // whatever is selected.
        var isForSelection = App.Input.WasPressed(Key.Enter) && Scene.Selection.Current is not null;
        if (_takesKeys && !isForSelection) EnterButton.Click();
    }

    private void Choose(Difficulty difficulty)
    {
        Scene.Get<BoardManager>().Parser.ChangeRunId(difficulty.RunFor(Hero.CardId));
        // If the new difficulty gives two slots, the third is locked and loses its trinket.
        Loadout.RenderSlots(difficulty.TrinketSlotsFor(Hero));
    }
}
