namespace Vantora.Tools.Playtest;

/// <summary>Knows the game's buttons and menus: what to click next to get a thing done.</summary>
internal sealed class Controls(Seat seat)
{
    public Button UndoButton => Hud.UndoButton;

    private Scene Scene => seat.Scene;
    private BoardHud Hud => Scene.Get<BoardHud>();

    /// <summary>Whether pressing the node would give the run up, leave it, or start it before the player is ready.</summary>
    public static bool IsOffLimits(Node? node) => (node as Button ?? node?.Ancestor<Button>()) switch
    {
        HoldButton => true,
        TextButton { Caption.Text: "Give Up" or "Main Menu" or "Quit" or "Enter the Dungeon" } => true,
        { } button => button == button.Ancestor<ConfirmDialog>()?.ConfirmButton,
        _ => false,
    };

    /// <summary>Rolls, ends the turn, keeps or passes, whichever the button stands for.</summary>
    public void PressMainButton() => seat.Click(Hud.MainButton);

    public void AnswerRevive(bool accepts)
    {
        var offer = Scene.Get<ReviveOffer>();
        seat.Click(accepts ? offer.WatchButton : offer.GiveUpButton);
    }

    /// <summary>Takes the next step through the hero selection. Given chance, it fills the loadout at random.</summary>
    public void SetOut(RunPlan plan, RandomSource? chance)
    {
        var panel = Scene.Get<HeroSelectionPanel>();
        var trinket = chance?.PickOrDefault(Usable<TrinketChoice>(Scene.Root));
        Node? emptySlot = chance is null ? null : Usable<LoadoutSlot>(panel).Find(slot => slot.Trinket is null);
        if (Usable<HeroRoster>(panel) is [var roster]) seat.Click(roster[plan.Hero]);
        else if (Usable<RunSetup>(panel) is not [var setup]) seat.Driver.Frame();
        else if (Scene.Get<Modals>().Top is TrinketPicker picker) seat.Click(trinket ?? picker.RemoveButton);
        else if (setup.Hero.CardId != plan.Hero) seat.Click(setup.BackButton);
        else if (setup.Difficulties[plan.Difficulty] is { IsCurrent: false } difficulty) seat.Click(difficulty);
        else seat.Click(emptySlot ?? setup.EnterButton);
    }

    /// <summary>Closes whatever covers the board or ends a pause, and tells whether there was anything to do.</summary>
    public bool ClearTheWay()
    {
        var top = Scene.Get<Modals>().Top;
        if (top is ReviveOffer or TrinketPicker) return false;

        if (top is Interlude) seat.Driver.Step(1);
        else if (top is not (null or RunSetup) || IsDrawerOpen) seat.Driver.Press(Key.Escape);
        else if (OpenTip is { } tip) seat.Click(tip.CloseButton);
        else if (seat.Board.Game.IsPaused) seat.Click(Scene.All<GameSpeedManager>()[0].Children[1]);
        else return false;
        return true;
    }

    private bool IsDrawerOpen => Scene.Root.Children.Any(node => node is PanelDrawer { IsOpen: true });

    private TutorialTip? OpenTip => Usable<TutorialTip>(Scene.Get<TutorialManager>()).LastOrDefault();

    private static List<T> Usable<T>(Node within) where T : Node =>
        within.Descendants<T>(includeInactive: false).FindAll(node => node.IsInteractableInScene);
}
