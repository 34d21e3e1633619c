/*
 * Shows a question with two buttons and runs the given action only on the confirming one. Cancel
 * and the cancel key just destroy the dialog, so the caller is not told of a refusal.
 */
namespace Vantora.Game.Shell;

/// <summary>Asks before something that cannot be undone, and removes itself with the answer.</summary>
public sealed class ConfirmDialog : Modal
{
    public ConfirmDialog(Phrase title, Phrase question, Phrase confirm, Action confirmed)
    {
        Layer = Layers.Dialogs;
        Canceled = Destroy;

        var panel = Add(new Panel(new Vector2(680, 330), title));
        // The panel was given a title above, so Title is not null here.
        panel.Title!.Label.isTitleCase = true;
        var style = TextStyles.Body with { Size = 26 };
        panel.Add(new LocalizedLabel(question, style) { Size = new Vector2(580, 140), Position = new Vector2(0, -42) });
        CancelButton = panel.Add(new TextButton(Phrase.Of("Cancel")) { Position = new Vector2(-150, 90), Clicked = Destroy });
        ConfirmButton = panel.Add(new TextButton(confirm, ButtonLook.Red) { Position = new(150, 90), Size = new(276, 74) });
        ConfirmButton.Clicked = () =>
        {
            // The dialog goes first, so that an action which opens another screen does not start
            // with the question still standing.
            Destroy();
            confirmed();
        };
    }

    public TextButton CancelButton { get; }
    public TextButton ConfirmButton { get; }

    protected override void Awake() => this.SelectFirstControl();
}
