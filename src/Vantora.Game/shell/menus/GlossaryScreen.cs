namespace Vantora.Game.Shell;

/// <summary>What each kind of die and slot does, and which key does what.</summary>
public sealed class GlossaryScreen : MenuScreen
{
    public GlossaryScreen(Menu menu) : base(menu, Phrase.Of("Glossary"), new Vector2(1240, 780))
    {
        AddPage(Phrase.Of("Controls"), new ControlsPage());
    }
}
