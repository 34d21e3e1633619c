namespace Vantora.Game.Views;

/// <summary>What an item does. A hero with a shield rolls gray dice in place of red ones, and reads so.</summary>
internal sealed class ItemDescription(Item item, bool forShieldHero, TextStyle style) : TranslatedLabel(style)
{
    public static string Of(Item item, bool forShieldHero, LocalizationManager texts)
    {
        var text = texts.TextOf(item.Description);
        return forShieldHero ? text.Replace(texts.Translate("Red Dice"), texts.Translate("Gray Dice")) : text;
    }

    protected override string TextIn(LocalizationManager localization) => Of(item, forShieldHero, localization);
}
