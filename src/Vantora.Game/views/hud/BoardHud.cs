/*
 * Gathers the main button, undo button, stage note, enemy turn sign and tip arranger in the HUD
 * layer and reveals them together while a run is under way.
 */
namespace Vantora.Game.Views;

/// <summary>The buttons and signs with which a stage is played.</summary>
public sealed class BoardHud : FixtureView
{
    public BoardHud()
    {
        Layer = Layers.Hud;
        // Property initializers run before this body, so the three properties are already filled
        // here.
        Children.Add([MainButton, UndoButton, Instruction, new EnemyTurnSign(), new TipArranger()]);
    }

    public MainButton MainButton { get; } = new() { Position = BoardLayout.MainButton + new Vector2(0, 4) };
    public UndoButton UndoButton { get; } = new() { Position = BoardLayout.UndoButton };
    public StageInstruction Instruction { get; } = new() { Position = BoardLayout.Instruction.Center };

    protected override void Show() => Reveal(this, IsRunUnderWay);
}
