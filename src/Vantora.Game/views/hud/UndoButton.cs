namespace Vantora.Game.Views;

/// <summary>Takes back the last die.</summary>
public sealed class UndoButton : IconButton
{
    private const float CaptionWidth = 80;

    /// <summary>How far a long caption may reach to the left, where the table is bare; the main button stands to the right.</summary>
    private const float MostReach = 20;

    private readonly LocalizedLabel _caption = new(Phrase.Of("Undo"), TextStyles.Caption) { Size = new(CaptionWidth, 26) };

    public UndoButton() : base("icon-undo", 58) => Face.Add(_caption);

    private UndoMemory Memory => field ??= Scene.Get<BoardManager>().Undo;

    protected override void OnClicked() => Memory.UndoOnClick();

    protected override void Present()
    {
        Interactable = Memory.CanUndo;
        var reach = Math.Clamp(_caption.Measure().X - CaptionWidth, 0, MostReach);
        (_caption.Size, _caption.Position) = (new(CaptionWidth + reach, 26), new(-reach / 2, 44));
        base.Present();
    }
}
