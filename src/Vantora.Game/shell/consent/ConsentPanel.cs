namespace Vantora.Game.Shell;

/// <summary>A text that must be accepted before playing, in a language of the player's choice; refusing it quits.</summary>
public sealed class ConsentPanel : Modal
{
    private ConsentPanel(Phrase title, Action accepted, params (string Icon, Phrase Text)[] clauses)
    {
        Dimmer.Alpha = 0.6f;
        Add(new LogoLocalizer { Size = new Vector2(700, 171), Position = new Vector2(0, -336) });
        var panel = Add(new Panel(new Vector2(980, 560), title) { Position = new Vector2(0, 78) });
        var sheet = panel.Add(new Panel(new Vector2(900, 376), look: PanelLook.Parchment) { Position = new Vector2(0, -44) });
        var style = TextStyles.Rules with { Size = 26, Align = TextAlign.Left };
        foreach (var (index, (icon, text)) in clauses.Index())
        {
            var y = (index - 1) * 106;
            sheet.Add(new Picture(icon) { Size = new Vector2(88), Position = new Vector2(-362, y) });
            sheet.Add(new LocalizedLabel(text, style) { Size = new Vector2(700, 98), Position = new Vector2(52, y) });
        }

        const float footer = 208;
        AgreeButton = panel.Add(new TextButton(Phrase.Of("Accept"), ButtonLook.Red) { Position = new Vector2(310, footer) });
        AgreeButton.Clicked = () =>
        {
            Destroy();
            accepted();
        };
        panel.Add(new TextButton(Phrase.Of("Decline and quit")) { Position = new(24, footer), Clicked = () => App.Quit() });
        panel.Add(new Picture("icon-web") { Size = new Vector2(60), Position = new Vector2(-420, footer - 4) });
        panel.Add(new LanguageChoice(width: 230) { Position = new Vector2(-270, footer - 4) });
    }

    public TextButton AgreeButton { get; }

    public static ConsentPanel PrivacyPolicy(Action accepted) => new(
        Phrase.Of("Privacy Policy"),
        accepted,
        ("item-spell-tome", Phrase.Of("Vantora keeps your settings, your progress and a log in a folder on this machine.")),
        ("item-shield", Phrase.Of("It sends nothing anywhere, and collects nothing about you.")),
        ("item-torn-contract", Phrase.Of("You can erase your progress in the settings, or delete the folder, at any time.")));

    public static ConsentPanel UserAgreement(Action accepted) => new(
        Phrase.Of("User Agreement"),
        accepted,
        ("die-red", Phrase.Of("Vantora is yours to play for your own enjoyment. It comes as it is, without warranty.")),
        ("gold-bag", Phrase.Of("Its gold, items and dice are make-believe. Nothing in it costs or pays real money.")),
        ("item-sleeping-bag", Phrase.Of("Take a break now and then. Your run is saved when you quit.")));

    protected override void OnEnable()
    {
        base.OnEnable();
        SkipFade();
    }
}
