/*
 * Lays out the advisor's picture, a parchment panel with the message, and the button whose click
 * starts the inherited fade that ends the tip. The message arrives as finished text, which
 * TutorialManager looks up by the tip's id.
 */
namespace Vantora.Game.Shell;

/// <summary>A word from the advisor, which stays until the player closes it.</summary>
public sealed class TutorialTip : FadeAndDestroy
{
    public TutorialTip(TutorialId id, string message)
    {
        (Id, Layer, Size) = (id, Layers.Tips, new Vector2(400, 260));
        Add(new Picture("companion-advisor") { Size = new Vector2(128), Position = new Vector2(-110, -180) });

        var panel = Add(new Panel(Size, look: PanelLook.Parchment));
        var style = TextStyles.Rules with { Size = 24 };
        Label = panel.Add(new Label(message, style) { Size = new Vector2(330, 168), Position = new Vector2(2, -10) });
        // Half the height of 260 less 8 gives y = 122, near the panel's lower edge.
        CloseButton = panel.Add(new TextButton(Phrase.Of("Got it"), ButtonLook.Teal)
        {
            Size = new Vector2(190, 66),
            Position = new Vector2(0, Size.Y / 2 - 8),
            Clicked = FadeAndDestroyObject,
        });
    }

    public TutorialId Id { get; }
    public Label Label { get; }
    public TextButton CloseButton { get; }
}
