/*
 * Frames the D6 set's tray, shows beside it the coin and sum that a full set pays, and follows the
 * set's state on each drawing. The set itself is not added as a child here; this view only fades
 * and tints it.
 */
namespace Vantora.Game.Views;

/// <summary>The D6 set's tray and the coin that it pays.</summary>
internal sealed class D6SetView : FixtureView
{
    private readonly D6Set _set;
    private readonly Node _prize = new() { Position = BoardLayout.BonusCoin };
    private readonly PoppingNumber _bonus = new(TextStyles.Outlined(21, Palette.Cream), "+") { Position = new(20, 20) };

    public D6SetView(D6Set set)
    {
        _set = set;
        Add(new TrayFrame("tray-velvet", BoardLayout.D6Set, Phrase.Of("D6 set"))).AddTooltip(Explain).TooltipIcon = "coin";
        Add(new Picture("icon-right") { Size = new(30), Position = _prize.Position + new Vector2(-43, 3), Tint = Palette.Brass });
        Add(new Box { Size = new(40), Radius = 20, Position = _prize.Position, Fill = Palette.Shadow });
        Add(_prize).Children.Add(
        [
            new Glow { Size = new(84), Tint = Palette.Gold, Alpha = 0.4f },
            new Picture("coin") { Size = new(54) },
            _bonus,
        ]);
    }

    /// <summary>
    /// A completed set is dimmed and its coin hidden in one step. Once the set opens again, Towards
    /// brings the coin back over about a quarter of a second.
    /// </summary>
    protected override void Show()
    {
        Reveal(_set, IsRunUnderWay);
        Light(_set, Board.Game.State == GameState.PlayerTurn && !_set.isCompleted);
        _bonus.Show(Board.Counters.d6SetBonusCoinAmount);

        // When the set pays, a flying coin takes this one's place at once.
        _prize.Alpha = _set.isCompleted ? 0 : Towards(_prize.Alpha, true);
    }

    /// <summary>
    /// Handed over as a method, so the wording can follow the set's state and the current bonus.
    /// The inner call takes two phrases and so is not this method calling itself.
    /// </summary>
    private string Explain() => this.Explain(Phrase.Of("D6 set"), _set.isCompleted
        ? Phrase.Of("Complete! It opens again when you win a fight.")
        : Phrase.Of("Fill it with one die of each number to gain {0} gold.", Board.Counters.d6SetBonusCoinAmount));
}
