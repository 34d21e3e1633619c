/*
 * Checks one language in its interface list, in the paragraphs held by the sources and in the
 * localized columns of catalogue rows. Check tests the list's raw entries first and then divides:
 * English, as the reference, is matched against the calls in the sources, while another language
 * is matched against the English. Those comparisons meet in Compare, which wants a text on both
 * sides or neither, with equal marks. Problems are added to the caller's list.
 */
using System.Text.RegularExpressions;

namespace Vantora.Game.Content;

/// <summary>Checks that one language has every text, each in its place and with the numbers and markup of the English.</summary>
internal sealed partial class TranslationCheck(Language language, string dataFolder, List<DataProblem> problems)
{
    /// <summary>An item's text has these words replaced for a hero with a shield, so they must be the list's own.</summary>
    private const string RedDice = "Red Dice";

    /// <summary>
    /// The two lists are linked by position alone: entry 5 of one translates entry 5 of the other.
    /// For English both hold the same language.
    /// </summary>
    private readonly TranslationList _english = TranslationList.Load(dataFolder, Language.English);
    private readonly TranslationList _list = TranslationList.Load(dataFolder, language);

    public void Check(Catalogues catalogues, SourceScan sources)
    {
        CheckEntries();
        if (language == Language.English)
        {
            CheckAgainstCalls(sources);
            return;
        }

        CheckList();
        CheckParagraphs(sources);

        // Upgrade cards stay English.
        CheckRows(CatalogueFile.Heroes, catalogues.Heroes);
        CheckRows(CatalogueFile.Companions, catalogues.Companions);
        CheckRows(CatalogueFile.Monsters, catalogues.Monsters);
        CheckRows(CatalogueFile.Bosses, catalogues.Bosses);
        CheckRows(CatalogueFile.Items, catalogues.Items);
        CheckRows(CatalogueFile.Trinkets, catalogues.Trinkets);
        CheckRows(CatalogueFile.Tutorials, catalogues.Tutorials);
    }

    /// <summary>The game goes by an entry's position, so one that it cannot read shifts all the rest.</summary>
    private void CheckEntries()
    {
        // A null from Open counts as no entries, and what the reader itself noted is added after
        // the loop.
        var reader = new CatalogueReader(dataFolder);
        foreach (var (index, (key, value)) in (reader.Open(TranslationList.PathOf(language)) ?? []).Index())
        {
            var text = value?.ToString() ?? "";
            // Keys must run menu_0, menu_1, menu_2 without a gap. If menu_1 is left out, menu_2
            // stands at index 1 and is reported, as are the entries shifted after it.
            InList().Require(key == KeyAt(index), key, $"stands in the place of {KeyAt(index)}");
            InList().Require(text != "", key, "is empty");
            InList().Require(!text.ContainsAny('"', '\\', '\n'), key, "cannot hold a double quote, a backslash or a line break");
        }
        problems.AddRange(reader.Problems);
    }

    private void CheckAgainstCalls(SourceScan sources)
    {
        // Holds the positions that calls ask for. A text missing from the list adds null, which
        // matches no index in the second loop.
        HashSet<int?> asked = [];
        foreach (var (file, text) in sources.InterfaceTexts.Distinct())
        {
            asked.Add(_english.IndexOf(text));
            // The scan gives an empty text for a call without a literal, so the fault lies with
            // the source file and not with the list.
            if (text == "") problems.Add(new(file, "", "", "asks for a text that is not one literal"));
            else InList().Require(_english.IndexOf(text) is not null, "", $"lacks \"{text}\", which {file} asks for");
        }
        for (var index = 0; index < _english.Count; index++)
            InList().Require(asked.Contains(index), KeyAt(index), $"nothing asks for \"{_english.At(index)}\"");
    }

    private void CheckList()
    {
        var isAligned = _list.Count == _english.Count;
        InList().Require(isAligned, "", $"has {_list.Count} texts, but the English list has {_english.Count}");
        // With unequal counts the pairs may be shifted, and comparing them would bury the real
        // fault under false ones.
        if (!isAligned) return;

        for (var index = 0; index < _list.Count; index++) Compare(_english.At(index)!, _list.At(index), KeyAt(index), InList());
    }

    private void CheckParagraphs(SourceScan sources)
    {
        var order = LocalizationManager.ParagraphParts;
        var place = order.IndexOf(language);
        // A language outside the paragraph order has no part to compare.
        if (place < 0) return;

        foreach (var ((file, english), translations) in sources.Paragraphs)
        {
            // The parts are found by splitting at ampersands, so a translation that contains one
            // adds a part and fails the count.
            var (parts, at) = (translations.Split('&'), new RowReport(problems, file, $"\"{english}\""));
            if (parts.Length == order.Length) Compare(english, parts[place], language.Code(), at);
            else at.Require(false, language.Code(), $"the paragraph has {parts.Length} translations, not {order.Length}");
        }
    }

    private void CheckRows<TId, TRow>(CatalogueFile file, Catalogue<TId, TRow> rows)
        where TId : struct, Enum
        where TRow : class, IRow<TId>
    {
        // This is null if the English list lacks the words or this list has no entry at that
        // position, and the item rule below is then skipped.
        var redDice = _english.IndexOf(RedDice) is { } index ? _list.At(index) : null;
        foreach (var row in rows)
        {
            var at = new RowReport(problems, file.Path, row.Id.ToString("D"));
            // Columns are picked by type, so a new LocalizedText property in RowType is checked
            // without a change here.
            foreach (var property in file.RowType.Properties.Where(property => property.PropertyType == typeof(LocalizedText)))
            {
                var (text, field) = ((LocalizedText)property.Get!(row)!, property.Name + language.FieldSuffix());
                Compare(text.English, text.WrittenIn(language), field, at);
                if (row is not Item || redDice is null) continue;

                // A hero with a shield reads these words as gray, so they stand only where the English has them.
                var isDue = text.English.Contains(RedDice);
                var rule = isDue ? $"must say \"{redDice}\", as the interface list does" : $"must not say \"{redDice}\"";
                at.Require(text[language].Contains(redDice) == isDue, field, rule);
            }
        }
    }

    /// <summary>
    /// A blank translation is right only where the English is empty. Marks are compared as sorted
    /// strings, so "Roll 2 of {0}" agrees with a translation that puts {0} before the 2, but not
    /// with one that says 3.
    /// </summary>
    private static void Compare(string english, string? text, string field, RowReport at)
    {
        if (string.IsNullOrWhiteSpace(text)) at.Require(english == "", field, "is empty");
        else if (english == "") at.Require(false, field, "translates a text that is not there");
        else at.Require(Marks(text) == Marks(english), field, $"has [{Marks(text)}] where the English has [{Marks(english)}]");
    }

    /// <summary>A text's tags in their order, then its numbers and placeholders, whose order is free.</summary>
    private static string Marks(string text) =>
        string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).OrderBy(mark => mark[0] == '<' ? "" : mark));

    private static string KeyAt(int index) => $"menu_{index}";

    private RowReport InList() => new(problems, TranslationList.PathOf(language), "");

    /// <summary>
    /// Placeholders are tried before bare numbers, so {0} is one mark and not the number 0; a
    /// number inside a tag belongs to the tag.
    /// </summary>
    [GeneratedRegex(@"<[^<>]*>|\{[0-9]+\}|[0-9]+")]
    private static partial Regex Mark();
}
