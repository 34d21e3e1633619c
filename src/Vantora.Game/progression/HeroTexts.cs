/*
 * Builds the marked-up lines that tell a hero's ability and how to unlock the hero.
 */
namespace Vantora.Game.Progression;

/// <summary>What is said of a hero outside a run.</summary>
internal static class HeroTexts
{
    public static string AbilityOf(this LocalizationManager texts, PartyRow row) =>
        $"<b>{texts.TextOf(row.SpecialName)}</b>: {texts.TextOf(row.Special)}";

    /// <summary>
    /// The case is chosen by the English name, whatever language is shown; an empty name gives no
    /// hint.
    /// </summary>
    public static string UnlockHintOf(this LocalizationManager texts, HeroCard hero) => hero.ToUnlock.English switch
    {
        "" => "",
        "Jack" => $"{texts.Translate("<b> To Unlock:</b> Play one game with ").Trim()} {texts.TextOf(hero.ToUnlock)}",
        _ => $"{texts.Translate("<b> To Unlock:</b> Beat the game with ").Trim()} {texts.TextOf(hero.ToUnlock)}",
    };
}
