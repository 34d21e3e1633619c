namespace Vantora.Game.Shell;

/// <summary>A catalogue's text in the player's language.</summary>
public sealed class CatalogueLabel(LocalizedText text, TextStyle style) : TranslatedLabel(style)
{
    protected override string TextIn(LocalizationManager localization) => localization.TextOf(text);
}
