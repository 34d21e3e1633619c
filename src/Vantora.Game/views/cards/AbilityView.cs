namespace Vantora.Game.Views;

/// <summary>The ability button: dull until it is paid for, shining when ready, and grey once spent for the stage.</summary>
internal sealed class AbilityView(SpecialAbility ability) : PieceView
{
    private static readonly Color Dull = Color.Hex(0xC4BCB4);

    private Node _shine = null!;
    private Picture _halo = null!, _rays = null!;
    private Box _outline = null!;
    private AbilityFace _face = null!;
    private float _lit, _hover;

    private bool IsSpent => ability.parentCard.Slots is [var slot, ..] && slot.Locks.HasFlag(SlotLock.Spent);

    protected override void Build()
    {
        Size = ability.Size;
        _shine = Add(new Node());
        _outline = _shine.Add(new Box { Position = new(70, 0), Size = new(166, 52), Radius = 12, OutlineWidth = 4 });
        _rays = _shine.Add(new Picture("fx-rays") { Size = new(130) });
        _halo = _shine.Add(new Picture("fx-halo") { Size = new(88) });
        _face = Add(new AbilityFace(ability.parentCard.Row));
        this.AddTooltip(() => ability.parentCard.IsFaceUp ? this.Explain(ability.Source) + Advice() : "");
    }

    protected override void Show()
    {
        var (isReady, isArmed) = (ability.IsReady, ability.canChooseSlotToComplete);
        var lit = _lit.Follow(isReady || isArmed, RealElapsed / 0.2f);
        var hover = _hover.Follow(isReady && ability.IsHovered, RealElapsed / 0.08f);
        var spin = (float)(Scene.Clock.RealNow * 30 % 360);

        _face.Art = ability.Source.SpecialAbilityIcon;
        _face.Greyed = IsSpent && !isArmed;
        _face.Tint = ability.parentCard.Zone == CardZone.Play ? Color.Lerp(Dull, Color.White, lit) : Color.White;
        _shine.Alpha = lit;
        _rays.Tint = isArmed ? ChoiceFrame.Light : Palette.Gold;
        _outline.Outline = Color.Lerp(isArmed ? Palette.Teal : Palette.Ember, _rays.Tint, 0.3f + 0.3f * this.Wave(1.1f));
        _halo.Visible = !isArmed;
        _face.Pose = Matrix3x2.CreateScale(1 + lit * (0.04f + 0.04f * this.Wave(1.1f)) + 0.12f * hover);
        _halo.Pose = Motion.Turned(spin) * Matrix3x2.CreateScale(Ease.OutBack.At(lit)) * _face.Pose;
        _rays.Pose = Motion.Turned(-spin);
    }

    private string Advice() =>
        ability.IsReady ? this.Note(Phrase.Of("Ready: click to use it."))
        : ability.canChooseSlotToComplete ? this.Note(Phrase.Of("Click one of the framed targets."))
        : "";
}
