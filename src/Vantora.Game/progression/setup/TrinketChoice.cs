namespace Vantora.Game.Progression;

/// <summary>A trinket of the picker: bright when it can be chosen, grey when it cannot, dark until it has been found.</summary>
public sealed class TrinketChoice : SkinButton
{
    public const float Side = 96;

    private bool _isFound;

    public TrinketChoice(Trinket trinket, Phrase? objection)
    {
        (Trinket, Objection, Size, Interactable) = (trinket, objection, new Vector2(Side), objection is null);
        Face.Add(new TrinketIcon(trinket, Side) { BlocksPointer = false });
    }

    public Trinket Trinket { get; }

    /// <summary>Why it cannot be chosen.</summary>
    public Phrase? Objection { get; }

    public required Action<TrinketChoice> Hovered { get; init; }

    protected override void Awake()
    {
        _isFound = Scene.Get<TrinketUnlockManager>().IsUnlocked(Trinket.TrinketId);
        if (_isFound) return;

        Face.Tint = Color.Hex(0x585060);
        Add(new Picture("icon-padlock") { Size = new Vector2(32), Position = new Vector2(28) });
    }

    protected override void OnPointerEnter()
    {
        base.OnPointerEnter();
        Hovered(this);
    }

    protected override void Present()
    {
        base.Present();
        Face.Greyed &= _isFound;
    }
}
