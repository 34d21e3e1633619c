namespace Vantora.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    public bool IsOn { get; set; }

    /// <summary>Called for the player's changes only.</summary>
    public Action<bool>? Changed { get; set; }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClicked();
    }
}
