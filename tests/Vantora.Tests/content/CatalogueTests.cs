/*
 * Tests the two gates that catalogue data passes. Catalogues.Load throws a CatalogueException for
 * data that it cannot read, while DataCheck.Run takes loaded catalogues and lists the rows that
 * break the game's rules. Most tests spoil one field in a DataCopy and compare the message; the
 * stage tests instead swap a stage into the Tour run through ProblemsOfTour, without touching a
 * disk file.
 */
namespace Vantora.Tests.Content;

public class CatalogueTests
{
    /// <summary>
    /// Loaded once and shared by the tests, which vary it through with expressions and so leave
    /// this instance as it was.
    /// </summary>
    private static readonly Catalogues Shipped = Catalogues.Load(DataCopy.Shipped);

    [Fact]
    public void The_shipped_data_has_no_problem()
    {
        var problems = DataCheck.Run(Shipped, DataCopy.Shipped);

        // The joined list is the failure message, so a failing run shows every problem at once.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Both sides are in enum order, so the sequences match only if each kind except None occurs on
    /// some monster. A new SlotKind fails here until a monster uses it.
    /// </summary>
    [Fact]
    public void The_monsters_use_every_kind_of_slot() => Assert.Equal(
        Enum.GetValues<SlotKind>().Except([SlotKind.None]),
        Shipped.Monsters.SelectMany(monster => monster.Slots).Select(slot => slot.Kind).Distinct().Order());

    /// <summary>
    /// A null json takes the field out, and a field name that the row lacks, such as Damge, is
    /// added to it. When CardId itself is gone the message cannot give an id and says "row #2"
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("monsters", 2001, "DiceSlot1", "\"Exact7\"", "row 2001, DiceSlot1: \"Exact7\" is not a slot")]
    [InlineData("monsters", 2001, "Damage", null, "row 2001, Damage: is missing")]
    [InlineData("monsters", 2001, "Damge", "3", "row 2001, Damge: is not a field of this file")]
    [InlineData("monsters", 2002, "CardId", null, "row #2, CardId: is missing")]
    [InlineData("heroes", 1001, "Name", "5", "row 1001, Name: cannot be 5")]
    [InlineData("items", 7001, "Price", "\"cheap\"", "row 7001, Price: cannot be \"cheap\"")]
    [InlineData("items", 7001, "ItemType", "\"Often\"", "row 7001, ItemType: cannot be \"Often\"")]
    public void A_row_that_cannot_be_read_stops_the_load(string name, int id, string field, string? json, string message)
    {
        using var data = new DataCopy();
        data.Set(FileCalled(name), id, field, json);

        var failure = Assert.Throws<CatalogueException>(() => Catalogues.Load(data.Folder));

        // The whole message is compared, so one damaged field must yield exactly one line.
        Assert.Equal($"catalogues/{name}.json, {message}", failure.Message);
    }

    [Fact]
    public void One_attempt_names_every_damaged_file()
    {
        using var data = new DataCopy();
        // Cutting the text at 500 characters leaves broken JSON, so the message can name the file
        // but no row. The null entry below is valid JSON and is reported at the list "items".
        data[CatalogueFile.Heroes] = data[CatalogueFile.Heroes][..500];
        data[CatalogueFile.Items] = """{ "items": [null] }""";
        File.Delete(Path.Join(data.Folder, BoardSettings.FileName));

        var lines = Assert.Throws<CatalogueException>(() => Catalogues.Load(data.Folder)).Message.Split('\n');

        // The part before the first colon is the place of the fault. The order counts too: the
        // catalogues come first, then the board settings.
        Assert.Equal(
            ["catalogues/heroes.json", "catalogues/items.json, items", "board.json"],
            lines.Select(line => line.Split(':')[0]));
    }

    /// <summary>
    /// These values can all be loaded, so it is the check that must object. Giving row 2002 the id
    /// 2001, for example, passes the load and is then reported as a duplicate.
    /// </summary>
    [Theory]
    [InlineData("monsters", 2031, "CardId", "2200", "row 2031, CardId: DungeonMaster has no row")]
    [InlineData("monsters", 2002, "CardId", "2001", "row 2001, CardId: is used by an earlier row")]
    [InlineData("monsters", 2074, "Tier", "3", "row 2074, Tier: is 3 but must be 9")]
    [InlineData("monsters", 2001, "DiceSlot2", "\"Heart\"", "row 2001, IncludesSpecial:")]
    [InlineData("monsters", 2015, "DiceSlot2", "\"Triple\"", "row 2015, DiceSlot2: a card has room for one")]
    [InlineData("bosses", 5009, "DiceSlot3", null, "row 5009, DiceSlot3:")]
    [InlineData("items", 7001, "Name", "\"Pear\"", "row 7001, Name: the rules know this id as Apple")]
    [InlineData("items", 7001, "Price", "0", "row 7001, Price: is 0")]
    [InlineData("trinkets", 8001, "InventoryImage", "\"nothing\"", "row 8001, InventoryImage: there is no picture")]
    [InlineData("runs", 4005, "StageList", "[\"H\", \"B0\"]", "row 4005, StageList: has 2 stages but must have 29")]
    public void The_check_names_the_file_row_and_field(string name, int id, string field, string? json, string message)
    {
        using var data = new DataCopy();
        data.Set(FileCalled(name), id, field, json);

        // The second argument is the shipped folder because the copy holds no pictures, just the
        // catalogues and the board settings.
        var problems = DataCheck.Run(Catalogues.Load(data.Folder), DataCopy.Shipped);

        // One change can cause several problems, and some expected texts are cut short, hence a
        // search by prefix instead of an exact list.
        Assert.Contains(problems, problem => problem.ToString().StartsWith($"catalogues/{name}.json, {message}"));
    }

    /// <summary>
    /// Each stage must give exactly one problem. Tokens of mixed kinds (E1;C1) and an unreadable
    /// token (E1;Ex) share one message, and six tokens break the limit of 5 cards.
    /// </summary>
    [Theory]
    [InlineData("E1;E5-6", "can run out of cards of tier 6")]
    [InlineData("C1;C1", "must offer exactly 3 cards")]
    [InlineData("E9;E1", "must deal its miniboss last, where its rule applies")]
    [InlineData("E1;C1", "must hold known tokens, all of one kind")]
    [InlineData("E1;Ex", "must hold known tokens, all of one kind")]
    [InlineData("2001-2999", "names a card that has no row")]
    [InlineData("E1;E1;E1;E1;E1;E1", "has more than 5 cards")]
    [InlineData("E1;E9-10", "deals a card that only a rule brings")]
    [InlineData("2001-2031", "deals a card that only a rule brings")]
    [InlineData("5011", "deals a card that only a rule brings")]
    public void The_check_finds_a_stage_that_cannot_be_dealt(string stage, string message) =>
        Assert.Equal([$"\"{stage}\" {message}"], ProblemsOfTour(Shipped, stage));

    [Fact]
    public void The_check_allows_for_tier_shifts_and_filters()
    {
        // Tier 2 companions become the only ones with a shield and tier 4 items the only unique
        // ones. The stages ask for tier 1, yet the shortage is reported at tiers 2 and 4, so the
        // check must look beyond the tier that a token names.
        var scarce = Shipped with
        {
            Companions = new(Shipped.Companions.Select(row => row with { IncludesShield = row.Tier == 2 })),
            Items = new(Shipped.Items.Select(row => row with { Unique = row.Tier == 4 })),
        };

        Assert.Equal(["\"C1;C1;C1\" can run out of cards of tier 2"], ProblemsOfTour(scarce, "C1;C1;C1"));
        Assert.Equal(["\"I1;I1;I1\" can run out of cards of tier 4"], ProblemsOfTour(scarce, "I1;I1;I1"));
    }

    [Fact]
    public void A_text_is_cleaned_and_falls_back_to_english()
    {
        using var data = new DataCopy();
        data.Set(CatalogueFile.Heroes, 1001, "Name_G", "\"Bube/z der Erste！\"");
        data.Set(CatalogueFile.Heroes, 1001, "Name_PL", "\"\"");
        data.Set(CatalogueFile.Heroes, 1001, "Name_K", null);

        var name = Catalogues.Load(data.Folder)[HeroId.Jack].Name;

        // "/z" is turned into a comma and the wide exclamation mark into a plain one. An empty
        // text and a missing field both give the English name.
        Assert.Equal(["Bube, der Erste!", "Jack", "Jack"], [name[Language.German], name[Language.Polish], name[Language.Korean]]);
    }

    /// <summary>
    /// Single throws if the name matches no catalogue, so a typing error in a test row does not
    /// pass unnoticed.
    /// </summary>
    private static CatalogueFile FileCalled(string name) => CatalogueFile.All.Single(file => file.Name == name);

    private static IEnumerable<string> ProblemsOfTour(Catalogues catalogues, string stage)
    {
        // The asterisks part the stages: the tested one stands between a hero stage and a closing
        // B0.
        var tour = catalogues[RunId.Tour] with { StageList = Stage.ParseAll($"H*{stage}*B0") };
        return DataCheck.Run(catalogues with { Runs = catalogues.Runs.With(tour) }, DataCopy.Shipped)
            .Where(problem => problem.Row == $"{RunId.Tour:D}")
            .Select(problem => problem.Message);
    }
}
