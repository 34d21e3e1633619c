namespace Vantora.Game.Shell;

/// <summary>A recess that names the chosen option and opens the list of all; the options are shown as they are given.</summary>
public class SkinDropdown : Dropdown
{
    private static readonly TextStyle OptionStyle = TextStyles.Body with { Align = TextAlign.Left, Wraps = false };

    private readonly Label _chosen;
    private readonly Picture _arrow;

    public SkinDropdown(float width = 336)
    {
        Size = new Vector2(width, 48);
        Add(new Well(Size));
        _chosen = Add(new Label(OptionStyle) { Size = new Vector2(width - 68, 36), Position = new Vector2(-16, 0) });
        _arrow = Add(new Picture("icon-down") { Size = new Vector2(36), Position = new Vector2(width / 2 - 26, 0) });
    }

    /// <summary>Gives each option letter forms of its own, as a list of languages needs.</summary>
    public Func<int, TextLanguage>? ScriptOf { get; init; }

    protected override void OnPointerEnter() => this.PlayHoverSound();
    protected override void OnPointerDown(PointerEvent e) => this.PlayPressSound();

    protected override void Present()
    {
        this.PresentFace(_arrow);
        _chosen.Text = SelectedText;
        _chosen.Language = ScriptOf?.Invoke(SelectedIndex);
        _chosen.Style = OptionStyle with { Color = this.IsLit() ? Palette.Gold : Palette.Parchment };
    }

    protected override Button CreateOption(int index)
    {
        var style = index == SelectedIndex ? OptionStyle with { Color = Palette.Gold } : OptionStyle;
        return new Option(new Label(Options[index], style) { Language = ScriptOf?.Invoke(index) }, new Vector2(Size.X - 16, 42));
    }

    protected override Node CreateListBackground(Vector2 size) =>
        new Picture("ui-tooltip") { NineSlice = 16, Size = size + new Vector2(16) };

    /// <summary>A row of the list, which lights up instead of swelling.</summary>
    private sealed class Option : SkinButton
    {
        private readonly Box _light;

        public Option(Label label, Vector2 size)
        {
            Size = size;
            _light = Add(new Box { Size = size, Fill = Palette.Plum, Radius = 7 });
            Add(label).Size = size - new Vector2(24, 6);
        }

        protected override void Present() => _light.Visible = this.IsLit();
    }
}
