/*
 * Gathers faults in catalogues, media and translations as lists of DataProblem; an empty list
 * means that nothing was found. Run makes one instance and sends the catalogues through Each,
 * which does the tests common to rows and then calls the check for that row type. Those checks are
 * layered: CheckMonster and CheckBoss go through CheckEnemy, which, like CheckParty and
 * CheckUpgrade, goes through CheckCard. The RowReport objects handed down write to the instance's
 * one problem list. Media and Texts need no instance and pass a new list to MediaCheck or
 * TranslationCheck. A broken rule is noted and checking goes on, so one call can report many
 * faults.
 */
using System.Text.RegularExpressions;

namespace Vantora.Game.Content;

/// <summary>Finds whatever in readable catalogues would break a rule or leave a hole on the screen.</summary>
public sealed partial class DataCheck
{
    private readonly Catalogues _catalogues;
    private readonly string _dataFolder;
    private readonly List<DataProblem> _problems = [];

    private DataCheck(Catalogues catalogues, string dataFolder) => (_catalogues, _dataFolder) = (catalogues, dataFolder);

    /// <summary>
    /// The checks read the catalogues and add to the list without changing a row, so the order of
    /// these calls decides only the order of the report.
    /// </summary>
    public static IReadOnlyList<DataProblem> Run(Catalogues catalogues, string dataFolder)
    {
        var check = new DataCheck(catalogues, dataFolder);
        check.Each(CatalogueFile.Heroes, catalogues.Heroes, (row, at) => check.CheckParty(row, at, maxTier: 4));
        check.Each(CatalogueFile.Companions, catalogues.Companions, (row, at) => check.CheckParty(row, at, maxTier: 3));
        check.Each(CatalogueFile.Monsters, catalogues.Monsters, check.CheckMonster);
        check.Each(CatalogueFile.Bosses, catalogues.Bosses, check.CheckBoss);
        check.Each(CatalogueFile.UpgradeCards, catalogues.UpgradeCards, check.CheckUpgrade);
        check.Each(CatalogueFile.Items, catalogues.Items, check.CheckItem);
        check.Each(CatalogueFile.Trinkets, catalogues.Trinkets, check.CheckTrinket);
        // A run's stages name cards from the other files, so its check gets the whole set of
        // catalogues and not just the row.
        check.Each(CatalogueFile.Runs, catalogues.Runs, new RunCheck(catalogues).Check);
        check.Each(CatalogueFile.Tutorials, catalogues.Tutorials, (row, at) => at.Text(row.Message, nameof(row.Message)));
        // The board is a single object without an id, so it bypasses Each and its problems carry
        // an empty row.
        check.CheckBoard(catalogues.Board, new(check._problems, BoardSettings.FileName, ""));
        return check._problems;
    }

    /// <summary>The pictures and sounds that are missing or broken; only a host can tell whether one loads.</summary>
    public static IReadOnlyList<DataProblem> Media(
        string dataFolder, SourceScan sources, Predicate<string> pictureLoads, Predicate<string> soundLoads)
    {
        List<DataProblem> problems = [];
        new MediaCheck(dataFolder, problems).Check(sources, pictureLoads, soundLoads);
        return problems;
    }

    /// <summary>The faults of a translation or, for English, where its interface list and the sources disagree.</summary>
    public static IReadOnlyList<DataProblem> Texts(
        Language language, Catalogues catalogues, string dataFolder, SourceScan sources)
    {
        List<DataProblem> problems = [];
        new TranslationCheck(language, dataFolder, problems).Check(catalogues, sources);
        return problems;
    }

    /// <summary>
    /// Looks for ids without a row first, then walks the rows themselves. Both passes are needed:
    /// the first finds gaps, the second finds duplicates and faulty contents.
    /// </summary>
    private void Each<TId, TRow>(CatalogueFile file, Catalogue<TId, TRow> rows, Action<TRow, RowReport> check)
        where TId : struct, Enum
        where TRow : class, IRow<TId>
    {
        // The format "D" gives the member's number, so a problem names row 2005 and not the
        // enumeration's word for it.
        RowReport At(TId id) => new(_problems, file.Path, id.ToString("D"));

        // Rules name rows through the id enumerations, so every member must have its row.
        foreach (var id in Enum.GetValues<TId>()) At(id).Require(rows.GetById(id) is not null, file.IdField, $"{id} has no row");

        foreach (var row in rows)
        {
            var at = At(row.Id);
            // A lookup by id yields one row, so a second row with that id is not the object found.
            // Comparing references catches it even if both rows hold equal values.
            at.Require(ReferenceEquals(rows[row.Id], row), file.IdField, "is used by an earlier row");
            if (row is TieredRow named) CheckTexts(named, Enum.GetName(row.Id), at);
            check(row, at);
        }
    }

    /// <summary>
    /// The id name is null when the id has no enumeration member, and the name comparison then
    /// passes. Otherwise the English name must equal it once reduced to letters: "Griffon's Claw"
    /// becomes "GriffonsClaw", and case is ignored.
    /// </summary>
    private static void CheckTexts(TieredRow row, string? idName, RowReport at)
    {
        at.Text(row.Name, nameof(row.Name));
        if (row is not UpgradeCard) at.Text(row.LoreDescription, nameof(row.LoreDescription));
        if (row is UpgradeCard or Item or Trinket) at.Text(row.Description, nameof(row.Description));

        // A row under another's id would show one thing and do another.
        var isItsOwn = idName?.Equals(NonLetters().Replace(row.Name.English, ""), StringComparison.OrdinalIgnoreCase) ?? true;
        at.Require(isItsOwn, nameof(row.Name), $"the rules know this id as {idName}");
    }

    private void CheckCard(CardRow card, RowReport at)
    {
        CheckPicture(card.Image, nameof(card.Image), at);
        // Only the first slot is required; an empty second or third slot passes the loop below.
        at.Require(card.DiceSlot1.Kind != SlotKind.None, nameof(card.DiceSlot1), "is empty");

        var groups = 0;
        foreach (var (index, slot) in new[] { card.DiceSlot1, card.DiceSlot2, card.DiceSlot3 }.Index())
        {
            var field = $"DiceSlot{index + 1}";
            // SlotCondition.TryParse already holds Exact, Lower and Higher to 1 to 6, but it takes
            // a Total of any size, so the limit for totals is set here.
            if (slot.Kind == SlotKind.Total) at.InRange(slot.Number, 1, ValueSlot.Most, field);
            // The counter rises within the test: the first pair or trio makes it 1 and passes, a
            // second makes it 2 and is reported under its own field.
            if (slot.IsGroup) at.Require(++groups == 1, field, "a card has room for one pair or trio");
        }
    }

    private void CheckParty(PartyRow member, RowReport at, int maxTier)
    {
        CheckCard(member, at);
        CheckPicture(member.SpecialAbilityIcon, nameof(member.SpecialAbilityIcon), at);
        at.InRange(member.Tier, 1, maxTier, nameof(member.Tier));
        at.InRange(member.HealthAmount, 1, ValueSlot.Most, nameof(member.HealthAmount));
        at.Text(member.SpecialName, nameof(member.SpecialName));
        at.Text(member.Special, nameof(member.Special));
        // Companions share this check but have no trinket slots to test, hence the type test. Zero
        // slots are allowed.
        if (member is HeroCard hero) at.InRange(hero.TrinketSlots, 0, 3, nameof(hero.TrinketSlots));
    }

    private void CheckEnemy(EnemyRow enemy, RowReport at)
    {
        CheckCard(enemy, at);
        at.InRange(enemy.Damage, 1, ValueSlot.Most, nameof(enemy.Damage));

        // Without the flag no suit die is ever rolled, and the card cannot be slain.
        at.Require(enemy.IncludesSpecial == enemy.Slots.Any(slot => slot.IsSuit), nameof(enemy.IncludesSpecial),
            "must be set on the cards with a suit slot, and on no other");
    }

    private void CheckMonster(MonsterCard monster, RowReport at)
    {
        CheckEnemy(monster, at);
        // Summoned monsters and minibosses are each tied to a single tier, so min equals max for
        // them. RunCheck judges a random draw by its tiers alone, so a summoned monster filed
        // under a lower tier would be open to ordinary draws without being noticed there.
        var (min, max) = monster.CardId switch
        {
            MonsterId.DungeonMaster or MonsterId.Mimic or MonsterId.Skeleton or MonsterId.ShyGhost or MonsterId.HydraHatchling =>
                (MonsterCard.SummonedTier, MonsterCard.SummonedTier),
            _ when monster.CardId.Companion() is not null => (MonsterCard.MinibossTier, MonsterCard.MinibossTier),
            _ => (1, 5),
        };
        at.InRange(monster.Tier, min, max, nameof(monster.Tier));
    }

    private void CheckBoss(BossCard boss, RowReport at)
    {
        CheckEnemy(boss, at);

        // The codex lists tiers 0 and 1, which keeps the dragon's second form a surprise.
        var (min, max) = boss.CardId == BossId.WokenDragon ? (2, 9) : (0, 1);
        at.InRange(boss.Tier, min, max, nameof(boss.Tier));
        // Other bosses pass on the first half of the condition; only the Shapeshifter has its
        // slots counted.
        at.Require(boss.CardId != BossId.Shapeshifter || boss.Slots.Count(slot => !slot.IsGroup) == 3, nameof(boss.DiceSlot3),
            "each of the three shapes needs one slot, and no pair or trio");
    }

    private void CheckUpgrade(UpgradeCard upgrade, RowReport at)
    {
        CheckCard(upgrade, at);
        at.InRange(upgrade.Tier, 1, 9, nameof(upgrade.Tier));

        // It is by its id that a full holder keeps this card out of an offer.
        var opensHolder = upgrade.Special == UpgradeEffect.ExtraHolder;
        // The two sides must agree, so the effect on another row fails, and so does the
        // ExtraPocket row without the effect. RunCheck also leaves this card out by its id when it
        // counts sure candidates.
        at.Require(opensHolder == (upgrade.CardId == UpgradeId.ExtraPocket), nameof(upgrade.Special),
            $"{UpgradeEffect.ExtraHolder} belongs to row {UpgradeId.ExtraPocket:D} alone");
    }

    private void CheckItem(Item item, RowReport at)
    {
        CheckPicture(item.CardImage, nameof(item.CardImage), at);
        at.InRange(item.Tier, 1, 6, nameof(item.Tier));
        at.InRange(item.Price, 1, Purse.MostGold, nameof(item.Price));
    }

    /// <summary>
    /// The cast to a nullable int makes Max give null for an empty hero catalogue instead of
    /// throwing, and the highest tier allowed is then 1. If the best hero is of tier 4, a trinket
    /// of tier 5 is reported.
    /// </summary>
    private void CheckTrinket(Trinket trinket, RowReport at)
    {
        CheckPicture(trinket.InventoryImage, nameof(trinket.InventoryImage), at);

        // A victory drops nothing above the hero's tier, so a higher one could never be unlocked.
        at.InRange(trinket.Tier, 1, _catalogues.Heroes.Max(hero => (int?)hero.Tier) ?? 1, nameof(trinket.Tier));
    }

    private void CheckBoard(BoardSettings board, RowReport at)
    {
        // The count is tested separately because All is true for an empty list. Both ends are
        // allowed, so a max of 1 admits 0 and 1, and a max of 5 admits six values.
        void Table(IReadOnlyList<int> entries, int max, string field) => at.Require(
            entries.Count > 0 && entries.All(entry => entry >= 0 && entry <= max), field, $"must list numbers from 0 to {max}");

        at.InRange(board.RollAmount, 1, DiceTray.Limit, nameof(board.RollAmount));
        at.InRange(board.GoldAmount, 0, Purse.MostGold, nameof(board.GoldAmount));
        at.InRange(board.SilverConversionRate, 1, ValueSlot.Most, nameof(board.SilverConversionRate));
        at.InRange(board.DungeonMasterSpawnRoll, 1, ValueSlot.Most, nameof(board.DungeonMasterSpawnRoll));
        // The upper bound comes from the same board, so lowering HolderSlots can make an unchanged
        // OpenHolderSlots fail.
        at.InRange(board.OpenHolderSlots, 0, board.HolderSlots, nameof(board.OpenHolderSlots));
        Table(board.NumericalDiceProbabilityList, 5, nameof(board.NumericalDiceProbabilityList));
        Table(board.SpecialDiceProbabilityList, 1, nameof(board.SpecialDiceProbabilityList));
        Table(board.TargetProbabilityList, 1, nameof(board.TargetProbabilityList));
        Table(board.UnfoldProbabilityList, 1, nameof(board.UnfoldProbabilityList));
        foreach (var id in board.StartingTrinkets)
            at.Require(_catalogues.Trinkets.GetById(id) is not null, nameof(board.StartingTrinkets), $"{id:D} has no row");
    }

    /// <summary>
    /// Tests only that the file exists; whether it loads is for MediaCheck. Names are given without
    /// folder or extension.
    /// </summary>
    private void CheckPicture(string name, string field, RowReport at) =>
        at.Require(File.Exists(Path.Join(_dataFolder, "art", name + ".svg")), field, $"there is no picture art/{name}.svg");

    /// <summary>
    /// Digits and accented letters are removed too, so an id can match its row's name only if the
    /// member is spelt with plain letters alone.
    /// </summary>
    [GeneratedRegex("[^A-Za-z]")]
    private static partial Regex NonLetters();
}
