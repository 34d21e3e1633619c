namespace Vantora.Game.Shell;

/// <summary>Shows the tips of a first run; when each is due is for the rules to say.</summary>
public sealed class TutorialManager : Node
{
    private readonly Speech _speech = new();

    public bool IsOn => Scene.Get<JsonPlayerPrefs>().GetInt(PrefKeys.TutorialToggle) == 1;

    /// <summary>Raised when a tip has appeared, for whoever knows a better place for it than the middle.</summary>
    public Signal Shown { get; } = new();

    /// <summary>Shows a tip over any earlier ones and frames what it talks about, unless tips are switched off.</summary>
    public void ShowTutorial(TutorialId id, params IEnumerable<Node> framed)
    {
        if (!IsOn || Scene.Get<Catalogues>().Tutorials.GetById(id) is not { } row) return;

        Add(new TutorialTip(id, this.TextOf(row.Message))).WorldPosition = Scene.Center;
        foreach (var node in framed) node.Add(new TutorialFrame(node.Size));
        if (!Scene.Clock.IsRunningAhead) _speech.Source.Play();
        Shown.Raise();
    }

    protected override void Awake() => Add(_speech);
}
