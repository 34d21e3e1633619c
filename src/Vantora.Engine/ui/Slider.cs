namespace Vantora.Engine;

/// <summary>A value chosen along the node's width, by pointer or by the left and right keys.</summary>
public class Slider : Button
{
    private const float KeyStepsAcross = 20;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>When above 0, the player's values snap to multiples of it.</summary>
    public float Step { get; set; }
    public float Value { get => Math.Clamp(field, Min, Max); set; }

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>Called for the player's changes only.</summary>
    public Action<float>? Changed { get; set; }

    internal override bool TakesDirection(Vector2 direction)
    {
        if (direction.X == 0) return false;

        App.Guard(Choose, Value + direction.X * (Step > 0 ? Step : (Max - Min) / KeyStepsAcross));
        return true;
    }

    protected override void OnPointerDown(PointerEvent e) => OnDrag(e);

    protected override void OnDrag(PointerEvent e) => Choose(float.Lerp(Min, Max, ToLocal(e.Position).X / Size.X + 0.5f));

    private void Choose(float value)
    {
        var before = Value;
        Value = Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value;
        if (Value != before) Changed?.Invoke(Value);
    }
}
