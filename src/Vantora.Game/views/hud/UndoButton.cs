namespace Vantora.Game.Views;

/// <summary>Takes back the last die.</summary>
public sealed class UndoButton : IconButton
{
    public UndoButton() : base("icon-undo", 58) =>
        Face.Add(new LocalizedLabel(Phrase.Of("Undo"), TextStyles.Caption) { Size = new(80, 26), Position = new(0, 44) });

    private UndoMemory Memory => field ??= Scene.Get<BoardManager>().Undo;

    protected override void OnClicked() => Memory.UndoOnClick();

    protected override void Present()
    {
        Interactable = Memory.CanUndo;
        base.Present();
    }
}
