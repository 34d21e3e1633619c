/*
 * Asks the subclass's TextIn for the text on waking, and again when Present finds that the
 * language differs from the one last shown. Subclasses call Refresh themselves when their source
 * text changes.
 */
namespace Vantora.Game.Shell;

/// <summary>A label that rewrites itself when the language changes.</summary>
public abstract class TranslatedLabel(TextStyle style) : Label(style)
{
    /// <summary>
    /// Kept because Refresh overwrites the style's weight and needs this one again after Chinese or
    /// Japanese.
    /// </summary>
    private readonly FontWeight _weight = style.Weight;
    private LocalizationManager? _localization;
    private Language _shown;

    protected abstract string TextIn(LocalizationManager localization);

    protected override void Awake()
    {
        _localization = Scene.Get<LocalizationManager>();
        Refresh();
    }

    protected override void Present()
    {
        if (_shown != _localization!.Language) Refresh();
    }

    protected void Refresh()
    {
        // A subclass may refresh before Awake, as LocalizedLabel does when its Phrase is set
        // early; Awake then writes the text.
        if (_localization is null) return;

        _shown = _localization.Language;
        Text = TextIn(_localization);

        // Heavy strokes clog Chinese and Japanese characters.
        var isDense = _shown.IsChinese() || _shown == Content.Language.Japanese;
        Style = Style with { Weight = isDense ? FontWeight.SemiBold : _weight };
    }
}
