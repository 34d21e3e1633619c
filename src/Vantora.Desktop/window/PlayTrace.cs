namespace Vantora.Desktop;

/// <summary>Writes to the log what the player saw and pressed, and when all that came of a press was over.</summary>
internal sealed class PlayTrace
{
    public const string AtRest = "At rest";

    private readonly Application _app;
    private Scene? _shown;
    private bool _isStirred;

    public PlayTrace(Application app)
    {
        _app = app;
        app.SceneLoaded += scene => scene.Pointer.PressedAnywhere.Subscribe(scene.Root, node =>
        {
            app.Log.Info(node is { IsInteractableInScene: true }
                ? $"Pressed the {node.GetType().Name} at {node.WorldPosition.X:0}, {node.WorldPosition.Y:0}"
                : "Pressed nothing");
            _isStirred = true;
        });
    }

    /// <summary>To be called once a frame is on the screen.</summary>
    public void NoteFrame()
    {
        if (_shown != _app.Scene)
        {
            (_shown, _isStirred) = (_app.Scene, true);
            _app.Log.Info($"Showing the scene {_shown.Name} at {_app.Host.Display.Size}");
        }
        else if (_isStirred && !_shown.Clock.IsBusy && !_app.Input.IsHeld(Key.MouseLeft))
        {
            _isStirred = false;
            _app.Log.Info(AtRest);
        }
    }
}
