namespace Vantora.Game.Shell;

/// <summary>A button that fills up while it is held and acts when it is full; a mere click does nothing.</summary>
public sealed class HoldButton : TextButton
{
    /// <summary>Real seconds: in game time a click would be enough at the fastest speed, and nothing during a pause.</summary>
    public const float Seconds = 1;

    private readonly Phrase _caption;
    private readonly Phrase _hint;
    private readonly Action _held;
    private readonly Picture _fill = new("ui-button-red") { NineSlice = 30 };
    private bool _isHeldByKey;
    private float _heldFor;

    public HoldButton(Phrase caption, Phrase hint, Action held) : base(caption)
    {
        (_caption, _hint, _held) = (caption, hint, held);
        Face.Add(_fill).SetSiblingIndex(1);
    }

    private bool IsSubmitHeld => IsSelected && (App.Input.IsHeld(Key.Enter) || App.Input.IsHeld(Key.PadSouth));

    protected override void OnClicked() => _isHeldByKey = IsSubmitHeld;

    protected override void OnDisable() => (_heldFor, _isHeldByKey) = (0, false);

    protected override void Update(float dt)
    {
        _isHeldByKey &= IsSubmitHeld;
        var wasFull = _heldFor >= Seconds;
        _heldFor = IsPressed || _isHeldByKey ? _heldFor + Scene.Clock.RealDelta : 0;
        if (_heldFor >= Seconds && !wasFull) _held();
    }

    protected override void Present()
    {
        base.Present();
        Caption = this.IsLit() ? _hint : _caption;
        (_fill.Size, _fill.FillAmount) = (Size, Math.Min(1, _heldFor / Seconds));
    }
}
