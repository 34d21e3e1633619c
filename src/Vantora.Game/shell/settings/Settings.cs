/*
 * Builds three pages of rows and ties their controls to the preference store in a loop. Switch,
 * Choice and Amount each make a control that writes its key when changed, and add a reader that
 * copies the key back into it. Awake runs the readers once the pages exist, and again whenever the
 * store reports a change, so a value changed elsewhere shows here too. The language list and the
 * reset button stand outside this loop: the first goes through the LocalizationManager, the second
 * through Save.
 */
namespace Vantora.Game.Shell;

/// <summary>The settings screen. Its controls only write their keys; what a key governs follows the store by itself.</summary>
public sealed class Settings(Menu menu, JsonPlayerPrefs prefs) : MenuScreen(menu, Phrase.Of("Settings"), new Vector2(1040, 720))
{
    private const float ControlWidth = 336;

    private static readonly Vector2 RowSize = new(940, 88);

    /// <summary>For each control, what reads its key into it.</summary>
    private readonly List<Action> _readers = [];

    protected override void Awake()
    {
        AddPage(Phrase.Of("Gameplay"), GameplayPage());
        AddPage(Phrase.Of("Audio"), AudioPage());
        AddPage(Phrase.Of("Graphics"), GraphicsPage());
        // Follows the AddPage calls because building the pages is what fills the list of readers.
        prefs.Changed.Subscribe(this, _ => BootUISettings());
        BootUISettings();
    }

    private Node GameplayPage()
    {
        var device = Choice(PrefKeys.InputMode, 0,
            Phrase.Of("Keyboard and mouse"), Phrase.Of("Gamepad (letters)"),
            Phrase.Of("Gamepad (symbols)"), Phrase.Of("Handheld"));
        // The dropdown's left edge is at -168, so this button, 52 wide and centred at -206, ends
        // 12 short of it.
        device.Add(new ControlButton { Size = new Vector2(52), Position = new Vector2(-ControlWidth / 2 - 38, 0) });
        return Page(
            (Phrase.Of("Language"), Phrase.Of("A change leads back to the main menu."),
                new LanguageChoice { Chosen = ChangeLanguageSendToMainMenu }),
            (Phrase.Of("Tutorial tips"), Phrase.Of("The advisor explains each new thing."), Switch(PrefKeys.TutorialToggle, 1)),
            (Phrase.Of("Input device"), Phrase.Of("Which buttons the hints show."), device),
            (Phrase.Of("Camera mode"), Phrase.Of("A free camera rises and sinks with Page Up and Page Down."),
                Choice(PrefKeys.CameraMode, 0, Phrase.Of("Grounded"), Phrase.Of("Free"))),
            (Phrase.Of("Camera sensitivity"), Phrase.Of("How fast and how far the main menu's view moves."),
                Amount(PrefKeys.CameraSensitivity, RTSCameraTargetController.DefaultSensitivity)),
            (Phrase.Of("Reset everything"), Phrase.Of("Erases your progress, your saved run and these settings."),
                new TextButton(Phrase.Of("Reset")) { Size = new Vector2(220, 64), Clicked = AskToReset }));
    }

    private Node AudioPage() => Page(
        (Phrase.Of("Master volume"), null, Amount(PrefKeys.MasterVolume, AudioSettings.DefaultMasterVolume)),
        (Phrase.Of("Music"), null, Amount(PrefKeys.TrackVolume, AudioSettings.DefaultChannelVolume)),
        (Phrase.Of("Sound effects"), null, Amount(PrefKeys.SoundEffects, AudioSettings.DefaultChannelVolume)),
        (Phrase.Of("Speech"), null, Amount(PrefKeys.SpeechVolume, AudioSettings.DefaultChannelVolume)),
        (Phrase.Of("Calmer sound"), Phrase.Of("Leaves out the sharpest sounds."), Switch(PrefKeys.AutismFilter, 0)));

    private Node GraphicsPage()
    {
        // The default, 2, is the index of the last option, so each list that uses it needs three
        // options ordered from least to most.
        const int best = Initilize.BestQuality;
        Phrase[] levels = [Phrase.Of("Low"), Phrase.Of("Medium"), Phrase.Of("High")];
        return Page(
            (Phrase.Of("Full screen"), null, Switch(PrefKeys.Fullscreen, 1)),
            (Phrase.Of("Vertical sync"), Phrase.Of("Keeps the picture from tearing."), Switch(PrefKeys.VSync, 1)),
            (Phrase.Of("Picture quality"), Phrase.Of("How sharply pictures are drawn."),
                Choice(PrefKeys.GraphicsQuality, best, levels)),
            (Phrase.Of("Shadows"), Phrase.Of("Under cards and dice."),
                Choice(PrefKeys.ShadowQuality, best, Phrase.Of("None"), Phrase.Of("Hard-edged"), Phrase.Of("Soft"))),
            (Phrase.Of("Effects quality"), null, Choice(PrefKeys.VFXQuality, best, levels)),
            (Phrase.Of("Post-processing"), Phrase.Of("Darkens the edges of the screen."),
                Choice(PrefKeys.PostProcessing, best, Phrase.Of("Off"), Phrase.Of("Subtle"), Phrase.Of("Full"))));
    }

    private static Node Page(params (Phrase Name, Phrase? Hint, Button Control)[] settings)
    {
        var page = new Node();
        var nameStyle = TextStyles.Outlined(26, Palette.Cream) with { Align = TextAlign.Left };
        var hintStyle = TextStyles.Body with { Size = 19, Color = Palette.Sand, Align = TextAlign.Left, Wraps = false };
        foreach (var (index, (name, hint, control)) in settings.Index())
        {
            // Six rows are centred on the page: the first lies at -2.5 * 88 = -220, the sixth at
            // 220. A page of five starts at the same height and leaves the last place empty.
            var line = page.Add(new Stripe(RowSize, isLit: index % 2 == 0) { Position = new(0, (index - 2.5f) * RowSize.Y) });
            // A name without a hint sits on the row's middle line; with one it moves up by 14 to
            // make room.
            line.Add(Text(name, nameStyle, -190, hint is null ? 0 : -14, 510, 36));
            if (hint is { } words) line.Add(Text(words, hintStyle, -190, 18, 510, 26));

            var margin = control is Slider ? 36 : 24;
            // Lines up the controls' right edges, whatever their widths. The reset button, 220
            // wide, is centred at (940 - 220) / 2 - 24 = 336 and so ends at 446, which is 24
            // inside the row's edge at 470.
            line.Add(control).Position = new Vector2((RowSize.X - control.Size.X) / 2 - margin, 0);
        }
        return page;
    }

    /// <summary>
    /// The fallback only decides what is shown while the key is unset, so it must match the one
    /// used where the key takes effect, as 1 does for full screen in Initilize. Any stored number
    /// but 1 shows as off.
    /// </summary>
    private SkinToggle Switch(string key, int fallback)
    {
        var toggle = new SkinToggle { Changed = isOn => prefs.SetInt(key, isOn ? 1 : 0) };
        _readers.Add(() => toggle.IsOn = prefs.GetInt(key, fallback) == 1);
        return toggle;
    }

    /// <summary>
    /// Stores the option's position, not its text, so reordering the options changes what an
    /// already stored number means. The texts are translated once, here, and do not follow a later
    /// change of language.
    /// </summary>
    private SkinDropdown Choice(string key, int fallback, params Phrase[] options)
    {
        var texts = options.Select(Scene.Get<LocalizationManager>().TextOf);
        var dropdown = new SkinDropdown(ControlWidth) { Options = [.. texts], Changed = index => prefs.SetInt(key, index) };
        // A stored number beyond the list shows the nearest option: 5 among three becomes 2. At
        // least one option is needed, since Math.Clamp throws when its upper bound is -1.
        _readers.Add(() => dropdown.SelectedIndex = Math.Clamp(prefs.GetInt(key, fallback), 0, options.Length - 1));
        return dropdown;
    }

    private SkinSlider Amount(string key, float fallback)
    {
        // The slider gives up 84 of the usual width to the figure on its left.
        var slider = new SkinSlider(ControlWidth - 84) { Step = 0.05f, Changed = value => prefs.SetFloat(key, value) };
        var figure = slider.Add(new Label(TextStyles.Outlined(22, Palette.Gold)) { Position = new(-slider.Size.X / 2 - 52, 0) });
        _readers.Add(() =>
        {
            // The figure is taken from the slider after it is set, so the two agree; 0.35 reads as
            // 35. Dragging updates the figure only through the store's change, which runs this
            // reader.
            slider.Value = prefs.GetFloat(key, fallback);
            figure.Text = $"{100 * slider.Value:0}";
        });
        return slider;
    }

    /// <summary>
    /// Refreshes each control made by the three helpers, whichever key changed.
    /// </summary>
    private void BootUISettings() => _readers.ForEach(read => read());

    // The main menu is loaded anew, so that every text is built in the new language.
    private void ChangeLanguageSendToMainMenu()
    {
        // The run is saved before the scene that holds it is replaced.
        Scene.Get<Save>().SaveRun();
        App.LoadScene(SceneIndex.MainMenu);
    }

    private void AskToReset()
    {
        var question = Phrase.Of("All your heroes, trinkets, records and settings will be lost. This cannot be undone.");
        // Passed on without being called, so asking the question erases nothing by itself.
        var reset = Scene.Get<Save>().ResetAllAndGoMainMenu;
        Scene.Root.Add(new ConfirmDialog(Phrase.Of("Reset everything"), question, Phrase.Of("Reset"), reset));
    }
}
