/*
 * Keeps a card's number badge in step with its slot. Build places one BadgeFace in the base
 * class's Content, and each Show copies the slot's value into it.
 */
namespace Vantora.Game.Views;

/// <summary>A badge on a card in play. A heart that is nearly empty beats.</summary>
internal sealed class ValueSlotView(ValueSlot slot) : TargetView(slot)
{
    private const int LowHealth = 5;

    private BadgeFace _face = null!;

    protected override float Roundness => 26;

    private BadgeKind Kind => slot switch
    {
        HealthSlot => BadgeKind.Health,
        ShieldSlot => BadgeKind.Shield,
        SoulSlot => BadgeKind.Soul,
        _ => BadgeKind.Attack,
    };

    protected override string Tooltip() => this.Explain(Kind);

    protected override void Build()
    {
        base.Build();
        _face = Content.Add(new BadgeFace(Kind, slot.Value));
    }

    protected override void Show()
    {
        // Compare before the next line copies the value, or the two would be equal and no change
        // would bounce.
        if (_face.Value != slot.Value) Bounce();
        _face.Value = slot.Value;

        var beats = slot is HealthSlot { Value: <= LowHealth, parentCard.Zone: CardZone.Play };
        _face.Pose = Matrix3x2.CreateScale(beats ? 1 + 0.12f * Math.Max(0, this.Wave(0.7f)) : 1);
        base.Show();
    }
}
