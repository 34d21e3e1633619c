/*
 * Polls the keyboard each frame, and acts only on the player's move with no modal open.
 */
namespace Vantora.Game.TurnLoop;

/// <summary>Space rolls or ends the turn; Shift+P, for developers, slays every enemy.</summary>
public sealed class BoardKeys : BoardPiece
{
    private const float SpaceGuardSeconds = 0.5f;

    /// <summary>
    /// Starts at the full guard time, so the first press of Space counts at once.
    /// </summary>
    private float _sinceSpace = SpaceGuardSeconds;

    protected override void Update(float dt)
    {
        // Counted before the early return, so the guard also runs out while keys are ignored.
        _sinceSpace += dt;
        if (!App.Input.WasAnyPressed || Scene.Get<Modals>().AnyOpen || !Board.IsPlayersMove) return;

        var isCheat = App.Input.IsHeld(Key.Shift) && App.Input.WasPressed(Key.P);
        if (isCheat) Board.Tabletop.ActiveEnemies.ForEach(enemy => enemy.Slay());
        if (App.Input.WasPressed(Key.Space) && _sinceSpace >= SpaceGuardSeconds) PressMainButton();
    }

    private void PressMainButton()
    {
        if (Board.Roller.CanRoll) Board.Roller.RollDiceOnClick();
        else if (Board.TurnEnd.CanEndTurn) Board.TurnEnd.EndTurnOnClick();
        else return;

        // Reached only after a roll or turn end was called; other presses don't restart the guard.
        _sinceSpace = 0;
    }
}
