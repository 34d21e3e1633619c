/*
 * Builds a modal with three illustrated clauses, a language choice and buttons to accept or
 * decline. The subclass supplies the terms, what accepting does and whether declining is offered.
 * The constructor lays everything out once, while OnEnable asks anew whether the decline button
 * shows. Accepting runs the subclass's OnClickAgree and then destroys the panel; declining quits
 * the application. GameLogin reads the two preference keys to decide which text is still due.
 */
namespace Vantora.Game.Shell;

/// <summary>A text that must be accepted before playing, in a language of the player's choice; refusing it quits.</summary>
public abstract class ConsentPanel : Modal
{
    /// <summary>
    /// Only the presence of these two keys counts, as readers call HasKey and ignore the value.
    /// Renaming one would make players who have already accepted face that text again.
    /// </summary>
    public const string PrivacyKey = "IsYingSi";
    public const string AgreementKey = "IsYongHu";

    protected ConsentPanel(Terms terms)
    {
        Dimmer.Alpha = 0.6f;
        Add(new LogoLocalizer { Size = new Vector2(700, 171), Position = new Vector2(0, -336) });
        var panel = Add(new Panel(new Vector2(980, 560), terms.Title) { Position = new Vector2(0, 78) });
        var sheet = panel.Add(new Panel(new Vector2(900, 376), look: PanelLook.Parchment) { Position = new Vector2(0, -44) });
        var style = TextStyles.Rules with { Size = 26, Align = TextAlign.Left };
        foreach (var (index, (icon, text)) in terms.Clauses.Index())
        {
            // Centres three rows on the sheet: indexes 0, 1 and 2 give y = -106, 0 and 106. A
            // fourth clause would land at 212, outside the sheet's half height of 188.
            var y = (index - 1) * 106;
            sheet.Add(new Picture(icon) { Size = new Vector2(88), Position = new Vector2(-362, y) });
            sheet.Add(new LocalizedLabel(text, style) { Size = new Vector2(700, 98), Position = new Vector2(52, y) });
        }

        const float footer = 208;
        BtnAgree = panel.Add(new TextButton(Phrase.Of("Accept"), ButtonLook.Red) { Position = new Vector2(310, footer) });
        BtnAgree.Clicked = OnClickAgree;
        // Handlers run in the order they were added, so the subclass stores the acceptance and
        // starts the next step before the panel goes.
        BtnAgree.Clicked += Destroy;
        BtnDisAgree = panel.Add(new TextButton(Phrase.Of("Decline and Quit")) { Position = new Vector2(24, footer) });
        BtnDisAgree.Clicked = () => App.Quit();
        panel.Add(new Picture("icon-web") { Size = new Vector2(60), Position = new Vector2(-420, footer - 4) });
        panel.Add(new LanguageChoice(width: 230) { Position = new Vector2(-270, footer - 4) });
    }

    public TextButton BtnAgree { get; }
    public TextButton BtnDisAgree { get; }

    /// <summary>
    /// Static, because subclasses pass it to the base constructor, where no instance member can be
    /// used yet.
    /// </summary>
    protected static Terms PrivacyPolicy => new(
        Phrase.Of("Privacy Policy"),
        ("item-spell-tome", Phrase.Of("Vantora keeps your settings, your progress and a log in a folder on this machine.")),
        ("item-shield", Phrase.Of("It sends nothing anywhere, and collects nothing about you.")),
        ("item-torn-contract", Phrase.Of("You can erase your progress in the settings, or delete the folder, at any time.")));

    protected static Terms UserAgreement => new(
        Phrase.Of("User Agreement"),
        ("die-red", Phrase.Of("Vantora is yours to play for your own enjoyment. It comes as it is, without warranty.")),
        ("gold-bag", Phrase.Of("Its gold, items and dice are make-believe. Nothing in it costs or pays real money.")),
        ("item-sleeping-bag", Phrase.Of("Take a break now and then. Your run is saved when you quit.")));

    /// <summary>Whether there is still anything to refuse.</summary>
    protected abstract bool RefusalQuits { get; }

    protected abstract void OnClickAgree();

    protected override void OnEnable()
    {
        base.OnEnable();
        SkipFade();
        // Depends on stored preferences, so it is asked at each enabling: a YongHu with both keys
        // stored hides the button.
        BtnDisAgree.Active = RefusalQuits;
        this.SelectFirstControl();
    }

    /// <summary>A text to accept: its title, and its clauses, each beside a picture.</summary>
    protected sealed record Terms(Phrase Title, params (string Icon, Phrase Text)[] Clauses);
}
