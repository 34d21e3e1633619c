/*
 * Tests DataCheck.Texts, which compares the texts that code and catalogues use with their
 * translations. Files describes a small game without faults, and Problems writes it over a
 * DataCopy, lets the caller spoil the texts and returns what the check reports for English and
 * German. The fault rows therefore each need one replacement, and the unspoiled game proves that
 * the faults come from it.
 */
namespace Vantora.Tests.Content;

public class TranslationCheckTests
{
    /// <summary>A sound game in small: a screen, its lists, an item, a tip, and an upgrade card that stays English.</summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Screen.cs"] = """
            // Phrase.Of("Not a call")
            var title = Phrase.Of(
                "<b>Stage</b> {0} of {1}", stage, count);
            var dice = $"{texts.Translate("Red Dice")}{texts.Translate("red dice")}";
            ParagraphSO Hint = new("Roll 2", "2&2&2&2" + "&2&Wirf 2&2&2&2&2");
            """,
        ["translations/en.json"] = """{ "menu_0": "<b>Stage</b> {0} of {1}", "menu_1": "Red Dice" }""",
        ["translations/de.json"] = """{ "menu_0": "Von {1}: <b>Ebene</b> {0}", "menu_1": "Rote Würfel" }""",
        [CatalogueFile.Items.Path] = """
            { "items": [{ "ItemId": 7001, "CardImage": "", "Tier": 1, "Price": 1, "Name": "Apple", "Name_G": "Apfel",
                "Description": "Red Dice heal 10.", "Description_G": "Rote Würfel heilen 10." }] }
            """,
        [CatalogueFile.Tutorials.Path] = """{ "tutorials": [{ "TutorialId": 9001, "Message": "Go!", "Message_G": "Los!" }] }""",
    };

    [Fact]
    public void The_game_ships_every_text_in_every_language()
    {
        var catalogues = Catalogues.Load(DataCopy.Shipped);

        var problems = Enum.GetValues<Language>()
            .SelectMany(language => DataCheck.Texts(language, catalogues, DataCopy.Shipped, DataCopy.GameSources))
            .ToList();

        // The message stops at 100 problems to stay readable, but the count covers them all.
        Assert.True(problems.Count == 0, string.Join('\n', problems.Take(100)));
    }

    [Fact]
    public void A_whole_translation_has_no_problem() => Assert.Empty(Problems(text => text));

    /// <summary>
    /// Each row replaces its first text by its second in all files, so the quotes and neighbouring
    /// words in the first keep the change to one place. "&amp;Wirf 2", for instance, takes one of
    /// ten translations away and leaves 9. A first text that matches nothing spoils nothing, and
    /// the row then fails.
    /// </summary>
    [Theory]
    [InlineData("\"Apfel\"", "\" \"", "items.json, row 7001, Name_G: is empty")]
    [InlineData(", \"Message_G\": \"Los!\"", "", "tutorials.json, row 9001, Message_G: is empty")]
    [InlineData("\"Name\": \"Apple\",", "", "Name_G: translates a text that is not there")]
    [InlineData("heilen 10", "heilen 1", "Description_G: has [1] where the English has [10]")]
    [InlineData("Rote Würfel heilen", "Rubinwürfel heilen", "Description_G: must say \"Rote Würfel\"")]
    [InlineData("Red Dice heal", "Red ones heal", "Description_G: must not say \"Rote Würfel\"")]
    [InlineData("Von {1}", "Von 1", "de.json, menu_0: has [")]
    [InlineData("<b>Ebene</b>", "</b>Ebene<b>", "de.json, menu_0: has [")]
    [InlineData("\"Rote Würfel\"", "\"\"", "de.json, menu_1: is empty")]
    [InlineData("Von {1}", "\\\"Von\\\" {1}", "de.json, menu_0: cannot hold a double quote")]
    [InlineData("\"menu_0\": \"Von", "\"menu_2\": \"Von", "de.json, menu_2: stands in the place of menu_0")]
    [InlineData(", \"menu_1\": \"Rote Würfel\"", "", "de.json: has 1 texts, but the English list has 2")]
    [InlineData("Wirf 2", "Wirf 3", "Screen.cs, row \"Roll 2\", de: has [3]")]
    [InlineData("&Wirf 2", "", "de: the paragraph has 9 translations")]
    [InlineData("\"red dice\"", "\"Blue Dice\"", "en.json: lacks \"Blue Dice\", which Screen.cs asks for")]
    [InlineData("\"red dice\"", "\"Red Dice\" + name", "Screen.cs: asks for a text that is not one literal")]
    [InlineData("title = Phrase.Of", "title = Format", "en.json, menu_0: nothing asks for")]
    public void The_check_finds_each_kind_of_fault(string sound, string faulty, string message) =>
        Assert.Contains(Problems(text => text.Replace(sound, faulty)), problem => problem.Contains(message));

    private static List<string> Problems(Func<string, string> spoil)
    {
        using var data = new DataCopy();
        foreach (var (path, text) in Files) data.Write(path, spoil(text));
        // The copy still holds the shipped rows of the catalogues that Files does not replace.
        // These five are emptied to keep their texts out of the result.
        var catalogues = Catalogues.Load(data.Folder) with
        {
            Heroes = new([]),
            Companions = new([]),
            Monsters = new([]),
            Bosses = new([]),
            Trinkets = new([]),
        };

        // The spread builds the list before the copy is disposed, so the check still finds its
        // files.
        return [.. new[] { Language.English, Language.German }
            .SelectMany(language => DataCheck.Texts(language, catalogues, data.Folder, new SourceScan(data.Folder)))
            .Select(problem => $"{problem}")];
    }
}
