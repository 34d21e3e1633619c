namespace Vantora.Game.Views;

/// <summary>Words the tooltips of pieces in the player's language.</summary>
public static class TooltipTexts
{
    public static string Explain(this Node node, Phrase name, Phrase text) =>
        Tooltips.Titled(node.TextOf(name), node.TextOf(text));

    public static string Explain(this Node node, LocalizedText name, LocalizedText text) =>
        Tooltips.Titled(node.TextOf(name), node.TextOf(text));

    public static string Explain(this Node node, (Phrase Name, Phrase Text) entry) => node.Explain(entry.Name, entry.Text);

    public static string Explain(this Node node, SlotCondition slot) =>
        node.Explain(Explanations.NameOf(slot.Kind), Explanations.Of(slot));

    public static string Explain(this Node node, BadgeKind kind) => node.Explain(Explanations.Of(kind));

    /// <summary>The tooltip of a hero's or companion's ability.</summary>
    public static string Explain(this Node node, PartyRow row)
    {
        var isOncePerStage = row.SpecialOnce && row is not CompanionCard { ActsOncePerRun: true };
        return node.Explain(row.SpecialName, row.Special) + (isOncePerStage ? node.Note(Phrase.Of("Once per stage.")) : "");
    }

    /// <summary>A further line for a tooltip, set off from the rest.</summary>
    public static string Note(this Node node, Phrase note) => $"<br><color={Palette.Mint}>{node.TextOf(note)}</color>";
}
