/*
 * Checks how texts are translated, from small lists made for these tests. A phrase is looked up in
 * the English list, and its place there, not its key, picks the entry in the other language.
 * Paragraphs carry their own translations in one string instead. Tests set the language on the
 * LocalizationManager and read the text from it, from a label or from the log.
 */
namespace Vantora.Tests.Shell;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The lists are untidy on purpose: the German one repeats a key and has a "note" that takes no
    /// place, so "{1}: Ebene {0}" is second, like "Stage {0}/{1}". "Play" stands twice in English,
    /// and its first place counts.
    /// </summary>
    private readonly ShellGame _game = new(data:
    [
        ("translations/en.json", """
            { "menu_1": "Play", "menu_9": "Stage {0}/{1}", "menu_2": "Hero\'s", "menu_3": "Play", "menu_4": "Quit" }
            """),
        ("translations/de.json", """{ "menu_0": "Spielen", "note": "x", "menu_0": "{1}: Ebene {0}", "menu_7":"Held&#39;s" }"""),
        ("translations/ja.json", """{ "menu_1": "遊ぶ" }"""),
    ]);

    private LocalizationManager Localization => _game.Get<LocalizationManager>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Case is ignored, but a trailing space prevents a match. "Quit" is fifth in English, and
    /// German has only three entries, so it stays English.
    /// </summary>
    [Theory]
    [InlineData(Language.German, "pLAY", "Spielen")]
    [InlineData(Language.German, "Stage {0}/{1}", "30: Ebene 7")]
    [InlineData(Language.German, "Hero's", "Held's")]
    [InlineData(Language.German, "Play ", "Play ")]
    [InlineData(Language.German, "Quit", "Quit")]
    [InlineData(Language.French, "Stage {0}/{1}", "Stage 7/30")]
    [InlineData((Language)12, "Play", "Play")]
    public void A_text_is_found_by_its_place_in_the_english_list_or_stays_english(Language language, string english, string shown)
    {
        Localization.Language = language;

        Assert.Equal(shown, Localization.TextOf(Phrase.Of(english, 7, 30)));
    }

    /// <summary>
    /// Parts are split at "&amp;": Turkish takes the third, Korean the fifth, German the sixth. A
    /// missing or empty part gives English. Korean gets narrow brackets, while German keeps the
    /// wide ones.
    /// </summary>
    [Theory]
    [InlineData(Language.Korean, "1&2&3&4&5（a/z）&6（b）", "5(a/z)")]
    [InlineData(Language.German, "1&2&3&4&5（a/z）&6（b）", "6（b）")]
    [InlineData(Language.Turkish, "1&2&3", "3")]
    [InlineData(Language.Turkish, "1&2&&4", "English")]
    [InlineData(Language.Russian, "1&2&3", "English")]
    [InlineData(Language.Polish, "1&2&3&4&5&6&7&8&9&10&11", "English")]
    public void A_paragraph_shows_its_language_s_part_or_english(Language language, string parts, string shown)
    {
        Localization.Language = language;

        Assert.Equal(shown, _game.Add(new LocalizedParagraph(new("English", parts), TextStyles.Body)).Text);
    }

    [Fact]
    public void A_label_follows_the_language_with_its_text_weight_and_letter_forms()
    {
        var label = _game.Add(new LocalizedLabel(Phrase.Of("Play"), TextStyles.Button));

        Assert.Equal(("遊ぶ", FontWeight.SemiBold, TextLanguage.Japanese), ShownIn(Language.Japanese));
        Assert.Equal(("Spielen", FontWeight.Black, TextLanguage.Latin), ShownIn(Language.German));

        (string, FontWeight, TextLanguage) ShownIn(Language language)
        {
            // The label was made before the change, so it has to follow; Present gives it a frame
            // to do so before it is read.
            Localization.Language = language;
            _game.Driver.Present();
            return (label.Text, label.Style.Weight, label.Layout.Block.Language);
        }
    }

    [Fact]
    public void The_U_key_logs_each_text_that_the_lists_lack_once()
    {
        Localization.Translate("Asked in English");
        Localization.Language = Language.German;
        // Of these only the quoted text is logged, once and with its quotes escaped: "Play" is in
        // the list, and the "(*)" text is left out.
        foreach (var text in new[] { "Play", "(*) draft", "Say \"hi\"", "Say \"hi\"" }) Localization.Translate(text);

        _game.Driver.Press(Key.U);

        Assert.Equal(["2", "{\n\"gui_1\": \"Say \\\"hi\\\"\",\n}"], _game.Host.Log.Lines.TakeLast(2));
    }

    [Theory]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("zh-CN", Language.SimplifiedChinese)]
    [InlineData("zh-Hant-HK", Language.TraditionalChinese)]
    [InlineData("fi", Language.English)]
    public void The_first_launch_stores_the_system_s_language_and_later_ones_keep_it(string tag, Language expected)
    {
        using var first = new ShellGame(systemLanguage: tag);
        // The first game is still open here, so its language must already be in the files. The
        // Korean system language is then ignored.
        using var second = new ShellGame(first.Files, systemLanguage: "ko");

        Assert.Equal(expected, second.Get<LocalizationManager>().Language);
    }
}
