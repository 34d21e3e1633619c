/*
 * Plays short stretches of a board through a Table and checks what the main button, the undo
 * button and the instruction show. xUnit builds a new instance for each test case, so every case
 * starts from its own Table. A test deals first, acts through the table or its driver, and then
 * reads the HUD through Hud and Main, which present the scene again before each reading.
 */
namespace Vantora.Tests.Views;

public sealed class BoardButtonTests
{
    private readonly Table _table = Table.With();

    private BoardManager Board => _table.Board;
    private BoardHud Hud => _table.Driver.Present().Scene.Get<BoardHud>();
    private (string Caption, bool Enabled) Main => (Hud.MainButton.Label.Text, Hud.MainButton.Interactable);

    [Fact]
    public void The_main_button_rolls_ends_the_turn_rests_while_enemies_move_and_beckons_once_they_are_gone()
    {
        Board.Counters.rollAmount = 3;
        _table.Deal(Table.Monster("Exact3"));
        Assert.Equal(("Roll (3)", true), Main);

        // A double click rolls once and does not end the turn.
        _table.Driver.Click(Hud.MainButton).Step(0.1f).Click(Hud.MainButton).Step(1);
        // Three loose dice are one roll with rollAmount 3. Had the second click, 0.1 s later, been
        // taken as well, the caption or the dice would differ.
        Assert.Equal((3, ("End Turn", true), false), (Board.Tray.LooseDice.Count, Main, Hud.MainButton.Beckons));

        // StepUntil stops inside the enemies' turn, so this click meets a disabled button. The
        // roll count of 1 below shows that it did nothing.
        _table.Driver.Click(Hud.MainButton).StepUntil(() => Board.Game.State == GameState.EnemyTurn).Click(Hud.MainButton);
        Assert.Equal((("Roll (3)", false), 1), (Main, Board.Counters.totalRollCount));

        // The 3 fills the only slot, Exact3, which beats the monster. The check then falls while
        // the card is being folded, when the button must be off.
        _table.Settle().Click(Hud.MainButton).Drag(_table.GiveDie(3), _table.Monsters[0].Slots[0]);
        _table.Driver.StepUntil(() => _table.Monsters[0].isGettingFolded);
        Assert.Equal(("End Turn", false), Main);

        _table.Settle();
        Assert.True(Hud.MainButton.Beckons);
        _table.Click(Hud.MainButton);
        Assert.Equal((2, ("Roll (3)", true), false), (Board.Parser.currentStage, Main, Hud.MainButton.Beckons));
    }

    [Fact]
    public void Undo_is_on_from_a_drop_until_it_is_used_or_the_turn_ends()
    {
        // With Total9 still open, the 3 dropped on Exact3 does not finish the monster, so the turn
        // goes on and the drop can be undone.
        var slot = _table.Deal(Table.Monster("Exact3", "Total9")).Roll().Monsters[0].Slots[0];
        Assert.False(Hud.UndoButton.Interactable);

        _table.Drop(3, slot).Click(Hud.UndoButton);
        Assert.Equal((false, false), (slot.isConditionMet, Hud.UndoButton.Interactable));

        _table.Drop(3, slot);
        Assert.True(Hud.UndoButton.Interactable);
        _table.Click(Hud.MainButton);
        Assert.False(Hud.UndoButton.Interactable);
    }

    /// <summary>
    /// A null caption stands for a disabled button: without a companion or the headband, C1 must be
    /// answered by choosing a card.
    /// </summary>
    [Theory]
    [InlineData("C1", false, false, null, "CHOOSE A COMPANION")]
    [InlineData("C1", true, false, "Keep", "Heal your companion by 5")]
    [InlineData("C1", false, true, "Pass", "COMPANIONS REFUSE TO JOIN YOU")]
    [InlineData("C1", true, true, "Keep", "COMPANIONS REFUSE TO JOIN YOU")]
    [InlineData("U1", true, false, null, "CHOOSE AN UPGRADE")]
    [InlineData("I1", true, false, "Pass", "PURCHASE ITEMS")]
    public void An_offer_says_what_it_asks_and_can_be_left_only_as_the_rules_allow(
        string token, bool hasCompanion, bool hasHeadband, string? caption, string instruction)
    {
        if (hasCompanion) _table.Join();
        if (hasHeadband) _table.Own(ItemId.RoninsHeadband);
        // A semicolon parts the cards of a stage and an asterisk parts stages, so C1 gives an
        // offer of three C1 cards followed by a stage with 2001.
        _table.Deal([Table.Monster("Any")], $"{token};{token};{token}*2001").WinFight();

        Assert.Equal(caption, Main.Enabled ? Main.Caption : null);
        Assert.Contains(instruction, Hud.Instruction.Label.PlainText);
        Assert.DoesNotContain(Board.Tabletop.Offered, card => card.WorldBounds.Overlaps(Hud.Instruction.Label.WorldBounds));

        _table.Click(Hud.MainButton);
        // A disabled button leaves the run at stage 2 with the instruction opaque. An enabled one
        // moves it to stage 3 and the instruction is gone.
        Assert.Equal(caption is null ? (2, 1f) : (3, 0f), (Board.Parser.currentStage, Hud.Instruction.Alpha));
    }

    [Theory]
    [InlineData(GameState.PlayerTurn)]
    [InlineData(GameState.SelectingCards)]
    public void A_board_at_rest_is_presented_without_allocating(GameState state)
    {
        _table.Join().Deal([Table.Monster("Total9")], "C1;C1;C1").Roll();
        if (state == GameState.SelectingCards) _table.WinFight();
        // The frames before the measurement let everything that is built once be built, so that
        // only the cost of a repeated frame is left.
        _table.Driver.Present().Step(1).Present();

        // The garbage of other tests brings full collections at any moment, and with them the loss of whatever the
        // runtime keeps only while memory allows: a frame at rest must not build any of it again.
        GC.Collect();
        // The counter covers this thread alone, so tests that run in parallel do not add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _table.Driver.Scene.Present();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
