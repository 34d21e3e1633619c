/*
 * Lays out the game's real texts in the real typefaces on a headless host and checks that they fit
 * where they are shown, in each language. The layout tests start a game through Launch, which
 * stores the language before the game is made, find a label by its text, and compare its layout
 * with a least size or with the bounds of what lies near it. The letter test starts no game and
 * asks the typefaces directly for characters that they cannot draw. Tests that go through the
 * languages gather their faults in a list and assert at the end, so that one run names each
 * language that fails.
 */
using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

/// <summary>Texts of every language laid out in the real typefaces, where a longer word or one more line spoils a look.</summary>
public class FitTests
{
    /// <summary>The size below which a shrunken text is hard to read.</summary>
    private const float Legible = 13;

    /// <summary>The ends of the top edge of the tag's paper, in its picture, with the stroke.</summary>
    private static readonly Vector2[] PaperEdge = [new(-48, -28.75f), new(68, -28.75f)];

    /// <summary>
    /// Handed to each host that Launch makes and asked directly by the letter test, so the
    /// languages of one test share one set of typefaces.
    /// </summary>
    private readonly Typefaces _typefaces = new();

    [WindowFact]
    public void Every_item_s_text_fits_its_card_above_the_store_s_tag_in_every_language()
    {
        // Faults are gathered, not asserted at once, so that the first bad text does not hide the
        // others.
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            var driver = Launch(language);
            var texts = driver.Scene.Get<LocalizationManager>();
            foreach (var item in Table.Catalogues.Items)
            {
                var card = driver.Scene.Root.Add(new ItemFace(item));
                // The label is looked up once the card has been presented, by its exact translated
                // words; Single fails if no label or more than one shows them.
                driver.Present();
                var words = texts.TextOf(item.Description);
                var label = card.Descendants<Label>().Single(label => label.Text == words);
                var layout = label.Layout;
                // A text can fit and still fail, because fitting may have shrunk it: a style of 20
                // shrunk to 0.6 is drawn at 12, under the 13 allowed, while 0.7 gives 14 and
                // passes.
                if (!layout.Fits || layout.Shrink * label.Style.Size < Legible)
                {
                    faults.Add($"{language} {item.Name}: {layout.Shrink * label.Style.Size:0.0} px");
                }
                // The language's items share one scene, so each card goes before the next one
                // comes.
                card.Destroy();
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Both cases are texts that take four lines in their language, which the test checks first,
    /// since a shorter text would leave the tag more room and prove less.
    /// </summary>
    [WindowTheory]
    [InlineData(Language.English, ItemId.DauntedTorch)]
    [InlineData(Language.Turkish, ItemId.HealersDiary)]
    public void A_four_line_text_stays_above_the_tag_as_it_swings_in_the_light(Language language, ItemId item)
    {
        var table = new Table(Launch(language), Table.Catalogues[HeroId.Queen]);
        table.Board.Purse.goldAmount = 20;
        table.Deal([Table.Catalogues[item], Table.Catalogues[ItemId.Apple], Table.Catalogues[ItemId.Hammer]]);
        // The scene is stepped on after the deal and presented before the card and its parts are
        // measured.
        var card = table.Driver.Step(5).Present().Scene.All<ItemInfo>().Single(card => card.item.ItemId == item);
        var words = table.Driver.Scene.Get<LocalizationManager>().TextOf(card.item.Description);
        var label = card.Descendants<Label>().Single(label => label.Text == words);
        var paper = card.priceSlot.Descendants<Picture>().Single(picture => picture.Art == "store-tag");
        // Runs on one line share the Y of their origin, so the distinct values count the lines and
        // not the runs.
        Assert.Equal(4, label.Layout.Runs.Select(run => run.Origin.Y).Distinct().Count());

        // With gold enough to pay, the hovered card's tag lights up and swings at its widest.
        var textFoot = label.ToWorld(new Vector2(0, label.Layout.Bounds.Bottom)).Y;
        // The text's foot has been measured before the pointer arrives, and each sample of the
        // swing is held against that one height.
        table.Driver.MovePointer(card);
        for (var time = 0f; time < 2; time += 0.05f)
        {
            // Y grows downwards, so the smaller Y is the higher point. A straight edge stays
            // straight as it turns, so its highest point is one of its two ends, and a tag clear
            // of the text has a top greater than the foot.
            var top = PaperEdge.Min(point => Drawn(paper, point).Y);
            Assert.True(top > textFoot, $"The tag reaches {top:0.0}, over the text's foot at {textFoot:0.0}.");
            table.Driver.Step(0.05f).Present();
        }
    }

    [WindowFact]
    public void A_spent_item_s_stamp_shows_its_word_whole_within_the_entry_and_clear_of_its_texts_in_every_language()
    {
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            // Two are owned and one is spent, and the single inventory entry must then carry the
            // stamp.
            var table = new Table(Launch(language), Table.Catalogues[HeroId.Queen]).Own(ItemId.ReapersContract, 2);
            table.Board.Inventory.Spend(ItemId.ReapersContract);
            table.Click(table.Driver.Scene.Get<TopBar>().InventoryButton).Driver.Step(0.6f).Present();

            var entry = table.Driver.Scene.All<InventoryEntry>().Single();
            var word = entry.Descendants<LocalizedLabel>().Single(label => label.Phrase.Text == "Used");
            // The stamp is measured by the word's parent, which is the whole mark and not just its
            // lettering. The word itself is left out of the texts below, or it would count as
            // covered by its own stamp.
            var stamp = word.Parent!.WorldBounds;
            var texts = entry.Descendants<Label>().Where(label => label != word).Select(TextBounds).ToList();
            if (!word.Layout.Fits || word.Layout.Shrink * word.Style.Size < 16) faults.Add($"{language}: the word is shrunk");
            if (!Within(stamp, entry.WorldBounds)) faults.Add($"{language}: the stamp {stamp} leaves {entry.WorldBounds}");
            if (texts.Exists(text => text.Overlaps(stamp))) faults.Add($"{language}: the stamp {stamp} covers a text");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [WindowFact]
    public void Every_letter_of_every_text_has_a_typeface_in_its_language()
    {
        // Reflection finds the texts, so a new catalogue or a new text property is covered without
        // a change here. Indexers are passed over because they cannot be read without an argument,
        // and OfType drops properties that hold no rows.
        var catalogued = typeof(Catalogues).GetProperties().Where(catalogue => catalogue.GetIndexParameters().Length == 0)
            .Select(catalogue => catalogue.GetValue(Table.Catalogues)).OfType<System.Collections.IEnumerable>()
            .SelectMany(rows => rows.Cast<object>())
            .SelectMany(row => row.GetType().GetProperties().Where(field => field.PropertyType == typeof(LocalizedText))
                .Select(field => (LocalizedText)field.GetValue(row)!));

        // The query is lazy and does its work when the assertion reads it. Each language brings
        // its own translation list and the catalogue texts as written in it.
        var lacking = Enum.GetValues<Language>().SelectMany(language =>
        {
            var list = TranslationList.Load(HostDefaults.DataFolder, language);
            var texts = Enumerable.Range(0, list.Count).Select(list.At).Concat(catalogued.Select(text => text.WrittenIn(language)));
            var font = new Font(FontWeight.SemiBold, Italic: false, language.Script());
            // OfType drops missing texts, and a letter is named by its code in at least four
            // hexadecimal digits, so é, which is 233, reads U+00E9.
            return texts.OfType<string>().SelectMany(text => _typefaces.Lacking(text, font)).Select(letter => $"{language} U+{letter.Value:X4}");
        });

        Assert.Empty(lacking.Distinct());
    }

    [WindowFact]
    public void The_undo_caption_is_read_whole_beside_the_main_button_in_every_language()
    {
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            var scene = new Table(Launch(language), Table.Catalogues[HeroId.Queen]).Driver.Present().Scene;
            var caption = scene.All<UndoButton>().Single().Descendants<LocalizedLabel>().Single();
            // The size as drawn, after shrinking; a caption styled at 20 may shrink to 0.8 and no
            // further.
            var size = caption.Layout.Shrink * caption.Style.Size;
            if (size < 16 || TextBounds(caption).Overlaps(scene.All<MainButton>().Single().WorldBounds)) faults.Add($"{language}: {size:0.0} px");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Edges that touch count as within.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// The bounds of the laid-out text in world space, not those of the label's node, so that empty
    /// room in the node does not count as an overlap.
    /// </summary>
    private static Rect TextBounds(Label label) => label.Layout.Bounds.Transformed(label.WorldTransform);

    /// <summary>Where a point of a picture is drawn, as its view sways it.</summary>
    private static Vector2 Drawn(Picture picture, Vector2 point) =>
        Vector2.Transform(Vector2.Transform(point, picture.Parent!.Pose), picture.Parent.WorldTransform);

    /// <summary>
    /// Gives a new game on a new host. The language has to be in the preferences before the table
    /// is launched, so that the game starts in it.
    /// </summary>
    private HeadlessDriver Launch(Language language)
    {
        var host = new HeadlessHost { Text = _typefaces };
        new JsonPlayerPrefs(host).SetInt(PrefKeys.Language, (int)language);
        return Table.Launch(host, SceneIndex.Game);
    }
}
