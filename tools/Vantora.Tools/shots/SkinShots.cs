/*
 * Lays the interface's building blocks over a launched board and pictures them in turn: a sheet of
 * controls, a tooltip with a tutorial tip, a drawer beside a dialog, and last the reward video.
 * Take runs the whole sequence in one scene, so it removes or closes most pieces before showing
 * the next. ControlSheet only builds the modal; Take adds it to the scene and destroys it.
 */
using Vantora.Game.Content;
using Vantora.Game.Services;
using Vantora.Game.Shell;

namespace Vantora.Tools.Shots;

/// <summary>The interface's building blocks, each laid over the board.</summary>
internal static class SkinShots
{
    private const string Sample = "Takes one die showing <b>4 or more</b>, and deals its face as damage.";

    public static void Take(ShotStage stage)
    {
        stage.Prefs.SetInt(PrefKeys.FirstTime, 0);
        var game = stage.Launch(SceneIndex.Game);
        var root = stage.Scene.Root;

        var sheet = root.Add(ControlSheet());
        // Opens the dropdown and points into its list, so one picture shows the controls at rest
        // and the open options.
        game.Step(0.3f).Click(sheet.Descendants<SkinDropdown>()[0]).MovePointer(new Vector2(960, 610)).Step(0.3f);
        stage.Snap("controls");
        sheet.Destroy();

        var slot = root.Add(new Picture("slot-higher") { Position = new(600, 420), Size = new(96), Layer = Layers.Hud });
        slot.AddTooltip(() => Tooltips.Titled("Higher", Sample)).TooltipIcon = slot.Art;
        // Turned on before ShowTutorial is called, so that the tip is allowed to appear.
        stage.Scene.Get<JsonPlayerPrefs>().SetInt(PrefKeys.TutorialToggle, 1);
        stage.Scene.Get<TutorialManager>().ShowTutorial(TutorialId.DungeonMaster, slot);
        game.MovePointer(slot).Step(0.5f);
        stage.Snap("tip");
        // This only starts the fade; the 0.6 seconds stepped below, before the next picture, give
        // it time to finish.
        stage.Scene.All<TutorialTip>().ForEach(tip => tip.FadeAndDestroyObject());

        var drawer = root.Add(new PanelDrawer(Phrase.Verbatim("Drawer")));
        // Twenty labels of 64 units make at least 1280 units of list, enough to show how the
        // drawer treats long content. The query is lazy, so going through it twice would make new
        // labels.
        var lines = Enumerable.Range(0, 20).Select(_ => new Label(Sample, TextStyles.Body) { Size = new Vector2(420, 64) });
        drawer.AddList(new Column { Children = { lines } });
        drawer.Open();
        var (title, question) = (Phrase.Verbatim("Dialog"), Phrase.Verbatim(Sample));
        var dialog = root.Add(new ConfirmDialog(title, question, Phrase.Verbatim("Yes"), () => { }));
        // Hidden so that the dialog doesn't darken the drawer, which is in the same picture.
        dialog.Dimmer.Visible = false;
        game.Step(0.6f);
        stage.Snap("drawer");
        dialog.Destroy();
        drawer.Close();

        stage.Scene.Get<AdManager>().ShowRewardVideo(root, AdId.Revive, _ => { });
        // Nothing is snapped after this, so the video 2.2 seconds in is the shot's unsuffixed
        // picture.
        game.Step(2.2f);
    }

    private static Modal ControlSheet()
    {
        var tabs = new Tabs { Position = new Vector2(0, -260) };
        // The tabs have empty pages, as only their headers are wanted here.
        foreach (var name in new[] { "First", "Second", "Third" }) tabs.AddTab(Phrase.Verbatim(name), new Node());

        var caption = Phrase.Verbatim("Button");
        // Shows the looks side by side, with a text button and an icon button disabled for
        // comparison.
        var buttons = new Column
        {
            Position = new Vector2(-220, 30),
            Children =
            {
                new TextButton(caption, ButtonLook.Red),
                new TextButton(caption, ButtonLook.Teal, "icon-video"),
                new TextButton(caption, ButtonLook.Red) { Interactable = false },
                new TextButton(caption),
                new Row { Children = { new IconButton("icon-codex"), new IconButton("icon-undo") { Interactable = false } } },
            },
        };
        // One toggle is on and one off, and the slider is part way, so that filled and empty looks
        // both show.
        var inputs = new Column
        {
            Position = new Vector2(200, -60),
            Spacing = 16,
            Children =
            {
                new Ribbon(Phrase.Verbatim("Ribbon"), 240),
                new Row { Spacing = 8, Children = { new SkinToggle { IsOn = true }, new SkinToggle() } },
                new SkinSlider { Value = 0.6f },
                new SkinDropdown { Options = ["Low", "Medium", "High", "Ultra"] },
            },
        };

        var panel = new Panel(new Vector2(900, 680), Phrase.Verbatim("Panel")) { Children = { tabs, buttons, inputs } };
        panel.AddCloseButton(() => { });
        return new Modal { Children = { panel } };
    }
}
