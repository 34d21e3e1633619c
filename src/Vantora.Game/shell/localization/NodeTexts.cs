namespace Vantora.Game.Shell;

/// <summary>Gives any node in a scene a text in the player's language.</summary>
public static class NodeTexts
{
    public static string TextOf(this Node node, Phrase phrase) => node.Scene.Get<LocalizationManager>().TextOf(phrase);

    public static string TextOf(this Node node, LocalizedText text) => node.Scene.Get<LocalizationManager>().TextOf(text);
}
