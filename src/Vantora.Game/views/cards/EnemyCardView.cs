/*
 * Adds what only enemies show to the face and body that SlotCardView manages. Build creates the
 * marks, a boss's aura and one icon per MonsterState; Show first lets the base print the face,
 * then updates them from the enemy's state. That order matters, because the base creates Face in
 * its first Show and replaces it when the card's row changes.
 */
namespace Vantora.Game.Views;

/// <summary>A monster or boss on the board, with its statuses, its silence and the mark of a rule not yet read.</summary>
internal sealed class EnemyCardView(EnemyCard enemy) : SlotCardView(enemy)
{
    /// <summary>
    /// Indexed by bossPhase - 1, so phases must run from 1 to 3.
    /// </summary>
    private static readonly string[] Shapes = ["boss-shapeshifter", "boss-shapeshifter-2", "boss-shapeshifter-3"];
    private static readonly Color Asleep = Color.Hex(0x8088C0);

    /// <summary>
    /// Silence needs two marks because CardBody hides the card's other children while the back
    /// shows; the second hangs on the back itself.
    /// </summary>
    private readonly Picture _sleepOnFace = new("mark-silence") { Position = new(38, -84) };
    private readonly Box _sleepOnBack = new() { Size = new(150), Radius = 75, Fill = Palette.Night, Outline = Palette.Gold };
    private StatusIcon[] _statuses = [];
    private Box? _aura;
    /// <summary>
    /// The row last seen under the pointer, or null before any was read.
    /// </summary>
    private CardRow? _readRow;

    // A boss takes dice in its sleep, so it is never turned over; a monster can be peeked at.
    protected override bool Reveals() =>
        enemy is { isSilenced: true, isFolded: false } && (enemy is BossCardInfo || enemy.IsHovered);

    protected override string Tooltip()
    {
        var isElite = enemy is MonsterCardInfo { IsElite: true };
        var notes = (isElite ? this.Note(Phrase.Of("Elite: stronger than others of its kind.")) : "")
            + (enemy.isSilenced ? this.Note(Phrase.Of("Silenced: skips its next attack.")) : "");
        // With neither a description nor a note the text is empty, rather than a bare name.
        return enemy.Row.Description.IsEmpty && notes == "" ? "" : this.Explain(enemy.Row.Name, enemy.Row.Description) + notes;
    }

    protected override void Build()
    {
        base.Build();
        Add(_sleepOnFace);
        if (enemy is BossCardInfo)
        {
            _aura = new Box { Size = Size + new Vector2(16), Radius = 24, Blur = 30, Fill = Palette.Red, Additive = true };
            // As a child of the body the aura stays visible when the card is face down, and index
            // 0 puts it behind the shadow and back.
            Body.Add(_aura).SetSiblingIndex(0);
        }
        Body.Back.Add(_sleepOnBack).Add(new Picture("mark-silence") { Size = new(104) });
        _statuses = [.. Enum.GetValues<MonsterState>().Select(state => Add(new StatusIcon(state)))];
    }

    protected override void Show()
    {
        base.Show();
        ShowShape();
        ShowSilence();
        ShowInfoMark();
        _aura?.Alpha = enemy.IsActive ? 0.55f + 0.2f * this.Wave(2.6f) : 0;

        // Counts visible icons only, so statuses stack without gaps: the first sits at y = -106,
        // the third at -46.
        var shown = 0;
        foreach (var icon in _statuses)
        {
            icon.Turns = enemy.States[icon.State];
            if (icon.Visible) icon.Position = new(67, -106 + 30 * shown++);
        }
    }

    private void ShowShape()
    {
        if (enemy is not BossCardInfo { cardId: BossId.Shapeshifter } shifter) return;

        var shape = Shapes[shifter.bossPhase - 1];
        // Comparing the art makes the effect play once per change of shape, not on every Show.
        if (Face.Portrait.Art == shape) return;

        Face.Portrait.Art = shape;
        enemy.Board.Effects.Play(Effect.Transform, Face.Portrait);
    }

    private void ShowSilence()
    {
        _sleepOnFace.Visible = _sleepOnBack.Visible = enemy is { isSilenced: true, isFolded: false };
        _sleepOnFace.Pose = _sleepOnBack.Pose = Matrix3x2.CreateTranslation(0, 3 * this.Wave(2.4f));
        Face.Portrait.Tint = enemy.isSilenced ? Asleep : Color.White;
    }

    private void ShowInfoMark()
    {
        if (enemy.IsHovered && Body.ShowsFace) _readRow = enemy.Row;
        if (Face.InfoMark is not { } mark) return;

        // Rows are compared by reference, so the mark lights up again when the card takes on
        // another row.
        mark.Greyed = ReferenceEquals(_readRow, enemy.Row);
        mark.Pose = Matrix3x2.CreateScale(mark.Greyed ? 0.85f : 1.05f + 0.07f * this.Wave(1.4f));
    }
}
