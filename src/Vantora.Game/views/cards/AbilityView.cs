/*
 * Draws an ability from the state of its SpecialAbility, which it reads afresh on each Show and
 * never changes. Build adds the halo, face and twinkle once; Show then eases the light and hover
 * shares and derives tints and poses from them.
 */
namespace Vantora.Game.Views;

/// <summary>The ability button: dull until it is paid for, shining when ready, and grey once spent for the stage.</summary>
internal sealed class AbilityView(SpecialAbility ability) : PieceView
{
    private static readonly Color Dull = Color.Hex(0xC4BCB4);

    private Picture _halo = null!, _twinkle = null!;
    private AbilityFace _face = null!;
    private float _lit, _hover;

    /// <summary>
    /// Only the first slot is asked, and a card without slots never counts as spent.
    /// </summary>
    private bool IsSpent => ability.parentCard.Slots is [var slot, ..] && slot.IsSpent;

    protected override void Build()
    {
        _halo = Add(new Picture("fx-halo"));
        _face = Add(new AbilityFace(ability.parentCard.Row));
        _twinkle = Add(new Picture("fx-spark") { Position = new(-15, -17) });
        ability.AddTooltip(() => ability.parentCard.IsFaceUp ? this.Explain(ability.Source) + Advice() : "");
    }

    protected override void Show()
    {
        var (isReady, isArmed) = (ability.IsReady, ability.canChooseSlotToComplete);
        // Follow moves the field itself as well as returning the share, so call it just once per
        // Show.
        var lit = _lit.Follow(isReady || isArmed, RealElapsed / 0.2f);
        var hover = _hover.Follow(isReady && ability.IsHovered, RealElapsed / 0.08f);
        var spin = this.Spin(30);

        _face.Art = ability.Source.SpecialAbilityIcon;
        _face.Greyed = IsSpent && !isArmed;
        _face.Tint = ability.parentCard.Zone == CardZone.Play ? Color.Lerp(Dull, Color.White, lit) : Color.White;
        // Being armed lights the face but not the halo, which goes out at once when readiness
        // ends.
        _halo.Alpha = _twinkle.Alpha = isReady ? lit : 0;
        _face.Pose = Matrix3x2.CreateScale(1 + 0.04f * lit * this.Wave(1.1f) + 0.14f * hover);
        // The face's pose comes last, so the halo also follows its pulse and hover growth.
        _halo.Pose = Motion.Turned(spin) * Matrix3x2.CreateScale(Ease.OutBack.At(lit)) * _face.Pose;
        _twinkle.Pose = Matrix3x2.CreateScale(0.6f + 0.4f * this.Wave(1.1f, phase: 0.3f)) * Motion.Turned(-3 * spin);
    }

    private string Advice() =>
        ability.IsReady ? this.Note(Phrase.Of("Ready: click to use it."))
        : ability.canChooseSlotToComplete ? this.Note(Phrase.Of("Click one of the framed targets."))
        : "";
}
