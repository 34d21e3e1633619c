/*
 * Words the current choice on a paper note and fits the paper and seal to the text. Show reveals
 * the note while cards are being selected and calls Write only when the stage, the presence of a
 * companion or the language differs from what was last written.
 */
namespace Vantora.Game.Views;

/// <summary>A sealed note beside the offered cards that says what the stage asks for.</summary>
public sealed class StageInstruction : FixtureView
{
    private static readonly Vector2 Margin = new(20, 36);

    private readonly Picture _paper = new("table-note") { NineSlice = 34 };
    private readonly Picture _seal = new("table-seal") { Size = new(44) };
    private (int Stage, bool HasCompanion, Language Language)? _written;

    public StageInstruction() => Children.Add([_paper, _seal, Label]);

    public Label Label { get; } = new(TextStyles.Rules with { Size = 22 });

    protected override void Show()
    {
        var isChoosing = Board.Game.State == GameState.SelectingCards;
        Reveal(this, isChoosing);
        // Leaving here keeps the old text in place while the note fades out.
        if (!isChoosing) return;

        var language = Scene.Get<LocalizationManager>().Language;
        var subject = (Board.Parser.currentStage, Board.Companion is not null, language);
        if (_written == subject) return;

        _written = subject;
        Write(language);
    }

    private void Write(Language language)
    {
        var (title, details) = Wording();
        // The Turkish letters have to be swapped before ToUpperInvariant below, which would turn i
        // into a plain I.
        var heading = this.TextOf(title);

        // Turkish has two letters i, each with a capital of its own.
        if (language == Language.Turkish) heading = heading.Replace('i', 'İ').Replace('ı', 'I');
        var lines = details is { } phrase ? this.TextOf(phrase) : "";

        // Each line of the details is a point of its own, so a little air goes between them.
        Label.Text = $"<color={Palette.Wine}><b>{heading.ToUpperInvariant()}</b></color>"
            + lines.Replace("<br>", "<br><size=40%> </size><br>");
        var room = BoardLayout.Instruction.Size - 2 * Margin;
        // The height follows the text but stops at the room, so the paper never outgrows
        // BoardLayout.Instruction. A measured height of 100 gives a label of 101, a paper of 173
        // and a seal at -80.5, on the top edge.
        Label.Size = room with { Y = Math.Min(room.Y, Label.Measure(room.X).Y + 1) };
        _paper.Size = Label.Size + 2 * Margin;
        _seal.Position = new(0, 6 - _paper.Size.Y / 2);
    }

    /// <summary>
    /// Null details leave the heading alone. The others open with a line break, which Write widens
    /// into a gap below the heading.
    /// </summary>
    private (Phrase Title, Phrase? Details) Wording() => Board.Parser.CurrentKind switch
    {
        StageType.Item => (Phrase.Of("Purchase Items"), null),
        StageType.Companion when Board.Offer.CompanionsRefuse => (Phrase.Of("Companions refuse to join you"), null),
        StageType.Companion => (Phrase.Of("Choose a Companion"), Board.Companion is null
            ? Phrase.Of("<br><size=80%>Companion Stage: 1 more die in each roll")
            : Phrase.Of("<br><size=80%>Companion Stage: 1 more die in each roll<br>New companion replaces the current one<br>Keep current one: Heal your companion by 5")),
        _ => (Phrase.Of("Choose an Upgrade"), Board.Tabletop.Upgrade is null
            ? null
            : Phrase.Of("<br><size=80%>New upgrade replaces the current one<br>Keep current one: 1 more die in each roll")),
    };
}
