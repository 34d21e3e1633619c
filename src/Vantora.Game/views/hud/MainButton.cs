namespace Vantora.Game.Views;

/// <summary>What the main button stands for.</summary>
public enum MainAction { Roll, EndTurn, Keep, Pass }

/// <summary>The one big button that moves the game on; with nothing to press, it shows the size of the next roll.</summary>
public sealed class MainButton : TextButton
{
    /// <summary>End Turn takes the place of Roll, so the second half of a double click must not throw the dice away.</summary>
    private const float DoubleClickSeconds = 0.35f;

    private readonly Box _beacon =
        new() { Size = new(218, 100), Position = new(0, -4), Radius = 30, Blur = 20, Fill = Palette.Gold };
    private (MainAction Action, int Dice)? _shown;
    private double _rolledAt = double.NegativeInfinity;

    public MainButton() : base(Phrase.Verbatim(""), ButtonLook.Red)
    {
        Size = new(212, 94);
        Add(_beacon).SetSiblingIndex(0);
    }

    public MainAction Action =>
        Board.Parser.CurrentKind == StageType.Item || Board.Offer.CanPass ? MainAction.Pass
        : Board.Offer.CanKeep ? MainAction.Keep
        : Board.ThisStage.DidRollThisTurn ? MainAction.EndTurn
        : MainAction.Roll;

    /// <summary>Whether the rules allow the action now.</summary>
    public bool IsAllowed => Action switch
    {
        MainAction.Roll => Board.Roller.CanRoll,
        MainAction.EndTurn => Board.TurnEnd.CanEndTurn,
        MainAction.Keep => Board.Offer.CanKeep,
        _ => Board.Offer.CanPass || Board.Store.CanPass,
    };

    /// <summary>Whether it draws the eye, because the fight is won and only the turn is left to end.</summary>
    public bool Beckons =>
        Action == MainAction.EndTurn && IsAllowed && Board.Tabletop.Find<EnemyCard>(static enemy => enemy.IsActive) is null;

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    protected override void OnClicked()
    {
        if (Scene.Clock.RealNow - _rolledAt < DoubleClickSeconds) return;

        if (Action == MainAction.Roll) Roll();
        else if (Action == MainAction.EndTurn) Board.TurnEnd.EndTurnOnClick();
        else if (Action == MainAction.Keep) Board.Offer.KeepCardOnClick();
        else if (Board.Offer.CanPass) Board.Offer.PassOnClick();
        else Board.Store.PassOnClick();
    }

    protected override void Present()
    {
        Interactable = IsAllowed;
        ShowCaption(Action, Board.Roller.DiceInNextRoll);

        var beat = this.Wave(1.1f);
        _beacon.Visible = Beckons;
        _beacon.Alpha = 0.7f + 0.3f * beat;
        Pose = Matrix3x2.CreateScale(_beacon.Visible ? 1.03f + 0.03f * beat : 1);
        base.Present();
    }

    private void Roll()
    {
        _rolledAt = Scene.Clock.RealNow;
        Board.Roller.RollDiceOnClick();
    }

    private void ShowCaption(MainAction action, int dice)
    {
        if (_shown == (action, dice)) return;

        if (_shown is not null) Label.Punch(0.15f, 0.3f).Unscaled().InBackground();
        _shown = (action, dice);
        Look = action == MainAction.Roll ? ButtonLook.Red : ButtonLook.Teal;
        Caption = action switch
        {
            MainAction.Roll => Phrase.Of("Roll ({0})", dice),
            MainAction.EndTurn => Phrase.Of("End Turn"),
            MainAction.Keep => Phrase.Of("Keep"),
            _ => Phrase.Of("Pass"),
        };
    }
}
