/*
 * Builds a glow, an icon and a caption once, then fades them in over the tray while the game state
 * is EnemyTurn.
 */
namespace Vantora.Game.Views;

/// <summary>Says, in the emptied tray, that it is the enemies who move.</summary>
internal sealed class EnemyTurnSign : FixtureView
{
    public EnemyTurnSign()
    {
        Add(new Glow { Size = new(520, 190), Fit = PictureFit.Stretch, Tint = Palette.Wine, Alpha = 0.8f });
        Add(new Picture("icon-fight") { Size = new(72), Position = new(0, -30) });
        var style = TextStyles.Outlined(34, Palette.Parchment);
        Add(new LocalizedLabel(Phrase.Of("Enemy Turn"), style) { Size = new(480, 48), Position = new(0, 30) });
    }

    protected override void Show()
    {
        Reveal(this, Board.Game.State == GameState.EnemyTurn);
        // Alpha also drives a slide: 14 units off center at 0, 7 at 0.5, none at 1.
        Position = BoardLayout.Tray.Center + new Vector2(0, 14 * (1 - Alpha));
    }
}
