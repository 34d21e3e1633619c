namespace Vantora.Game.Shell;

/// <summary>Tells the player that a file could not be written, and what is at stake until it can be.</summary>
public sealed class SaveNotice : Modal
{
    public SaveNotice(string fileName, Action seen)
    {
        (Layer, FileName) = (Layers.Dialogs, fileName);
        Canceled = Close;

        var panel = Add(new Panel(new Vector2(680, 330), Phrase.Of("Cannot Save")));
        panel.Title!.Label.isTitleCase = true;
        var text = Phrase.Of("Vantora cannot write {0}. Your progress will not be kept until it can be written.", fileName);
        panel.Add(new LocalizedLabel(text, TextStyles.Body with { Size = 26 }) { Size = new(580, 140), Position = new(0, -42) });
        Button = panel.Add(new TextButton(Phrase.Of("Got it")) { Position = new(0, 90), Clicked = Close });

        void Close()
        {
            seen();
            Destroy();
        }
    }

    public string FileName { get; }

    public TextButton Button { get; }

    protected override void Awake() => this.SelectFirstControl();
}

/// <summary>Watches for a file that the session could not write, and names each to the player until the player has seen it.</summary>
public sealed class SaveWatch : Node
{
    public SaveNotice? Notice { get; private set; }

    protected override void Update(float dt)
    {
        var files = App.Host.Files;
        if (Notice is { IsDestroyed: false } || files.FirstUntold is not { } name) return;

        Notice = Scene.Root.Add(new SaveNotice(name, () => files.Told(name)));
    }
}
