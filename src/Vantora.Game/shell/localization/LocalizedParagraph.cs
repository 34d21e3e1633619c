/*
 * Takes the current language's part of the paragraph, or the English text when that part is
 * missing, and then undoes its escapes.
 */
namespace Vantora.Game.Shell;

/// <summary>A paragraph that carries its own translations.</summary>
public sealed class LocalizedParagraph(ParagraphSO paragraph, TextStyle style) : TranslatedLabel(style)
{
    protected override string TextIn(LocalizationManager localization) =>
        LocalizationManager.Unescape(localization.TranslateSO(paragraph.description, paragraph.descriptionLocale));
}
