namespace Vantora.Game.Views;

/// <summary>The front of a card with slots on the board, printed anew whenever the card becomes another.</summary>
internal class SlotCardView(SlotCard card) : PieceView
{
    private (CardRow Row, bool IsElite, PartyRow? Borrowed) _printed;
    private float _plateLit;

    protected CardBody Body { get; private set; } = null!;

    protected CardFace Face { get; private set; } = null!;

    /// <summary>Whether the face stays up while the card counts as face down.</summary>
    protected virtual bool Reveals() => false;

    protected virtual string Tooltip() => card is PartyCard member ? this.Explain(member.Ability.Source) : "";

    protected override void Awake()
    {
        Body = card.Add(new CardBody(card) { Reveals = Reveals });
        Body.SetSiblingIndex(0);
    }

    protected override void Build()
    {
        Size = card.Size;
        card.AddTooltip(() => Body.ShowsFace ? Tooltip() : "");
    }

    protected override void Show()
    {
        var (isElite, borrowed) = (card is MonsterCardInfo { IsElite: true }, (card as PartyCard)?.Ability.Borrowed);
        if (_printed != (card.Row, isElite, borrowed))
        {
            _printed = (card.Row, isElite, borrowed);
            Face?.Destroy();
            Face = Add(new CardFace(card.Row, isElite, borrowed));
            Face.SetSiblingIndex(0);
        }

        // The portrait breathes from its feet up, each card at its own moment.
        var breath = 0.013f * this.Wave(3.2f, phase: 0.37f * card.Place + 0.13f * card.Name.Length);
        Face.Portrait.Pose = Matrix3x2.CreateScale(1 - breath / 2, 1 + breath, new Vector2(0, Face.Portrait.Size.Y / 2));
        Body.Back.Tint = card.isFolded ? Color.Hex(0xA8A0A0) : Color.White;
        if (card is PartyCard member) LightPlate(Face.AbilityPlate!, member.Ability);
    }

    private void LightPlate(Box plate, SpecialAbility ability)
    {
        var isReady = ability.IsReady;
        plate.Alpha = _plateLit.Follow(isReady || ability.canChooseSlotToComplete, RealElapsed / 0.2f);
        if (isReady || ability.canChooseSlotToComplete) plate.FillBottom = isReady ? Palette.Gold : ChoiceFrame.Light;
        plate.Fill = Color.Lerp(plate.FillBottom ?? Color.White, Color.White, 0.35f + 0.35f * this.Wave(1.1f));
    }
}
