/*
 * Checks the saved run's file from both sides: which keys a plain run writes, what the game
 * restores from a hand-written record, and what it does with a record that does not fit. Journey
 * supplies the run and its Record, which is parsed from the file at each read and written back
 * whole at each assignment, so a change to a parsed record reaches the file only when it is
 * assigned. Stages count from 0, the H that Journey puts in front.
 */
using System.Text.Json.Nodes;
using static Vantora.Tests.RunFlow.Journey;

namespace Vantora.Tests.RunFlow;

/// <summary>What the run's file holds, and what becomes of one that does not fit the board.</summary>
public class RecordFileTests
{
    [Fact]
    public void A_run_with_nothing_more_to_say_is_saved_in_the_44_keys()
    {
        var run = new Journey(Fight).Join(CompanionId.Guard).Acquire(ItemId.Anvil, ItemId.Hammer).Begin();
        run.Board.Purse.goldAmount = 12;

        // QuitAndContinue has already compared the belongings before and after, so only the shape
        // of the file is left to check. The first and last key are named because their order
        // counts too.
        var record = run.QuitAndContinue().Record;

        Assert.Equal((44, "runId", "IsFirstDead"), (record.Count, record.First().Key, record.Last().Key));
        Assert.Equal((1, 12), ((int)record["currentStage"]!, (int)record["goldAmount"]!));
    }

    [Fact]
    public void A_file_with_only_the_44_keys_loads_whatever_they_keep_from_earlier_stages()
    {
        // The stages are H, Fight, Shop and Fight, so currentStage 2 below is the shop and its
        // offered items should be on show. The file is written after the constructor's launch, and
        // Continue reads it in a second one.
        var run = new Journey($"{Fight}*{Shop}");
        run.Files.Contents[Save.GameFileName] = """
            {"runId":4004,"heroId":1002,"heroHP":17,"companionId":0,"companionHP":0,"currentStage":2,"goldAmount":12,
            "silverAmount":3,"diceBagSlotCount":4,"diceOnHold":["HealerDice4","Pebble","Dice6"],
            "heroDiceSlots":["Total5","Exact2"],"heroDiceSlotStates":[false,true],"heroDiceSlotTexts":[true,false],
            "companionDiceSlots":["Odd"],"companionDiceSlotStates":[true],"companionDiceSlotTexts":[false],
            "itemsInInventory":[7112,7111],"trinketsInInventory":[8037],"itemAmounts":[1,1],
            "d6SetSlotStates":[true,true,true,true,true,true],"totalRollCount":9,"totalTurnCount":8,
            "numOfDungeonMastersSpawned":0,"numOfD6SlotCompleted":6,"heroSkillReady":2,"numOfRedDiceRolled":2,
            "numOfBlueDiceRolled":0,"numOfOrangeDiceRolled":0,"numOfGrayDiceRolled":0,"numOfPurpleDiceRolled":0,
            "silverConversionRate":9,"dungeonMasterSpawnRoll":7,"d6SetBonusCoinAmount":1,"amountOfTrinketsToUnlock":2,
            "rollAmount":5,"lastCompanionId":6001,"numOfItemsPurchased":2,"itemsOfferedInShop":[7003,7001,7002],
            "rerollCost":2,"offeredCompanions":[6001,6002,6003],"encounteredBoss":5003,
            "numOfMonstersFoldedByGhostOfALovedOne":0,"soulAmount":0,"IsFirstDead":false}
            """;

        var board = run.Continue().Board;

        var slots = board.Hero.Slots.Select(slot => ($"{slot.Condition}", slot.isConditionMet));
        Assert.Equal((17, 12, 5), (board.Hero.hp, board.Purse.goldAmount, board.Roller.DiceInNextRoll));
        Assert.Equal([("Total5", false), ("Exact2", true)], slots);
        // The cast gives an empty text for a slot without a Dice, so this checks that the two dice
        // take the first two of the four slots, although Pebble stands between them in the record.
        Assert.Equal(["HealerDice4", "Dice6", "", ""], board.diceHolder.OpenSlots.Select(slot => $"{(slot.Die as Dice)?.Value}"));
        Assert.Equal([7003, 7001, 7002], board.Store.Cards.Select(card => (int)card.item.ItemId));
        // The record says rerollCost 2 but the shop must ask 3, so that key does not set the price
        // directly.
        Assert.Equal(3, board.Store.Reroll!.price);
        Assert.True(board.Hero is { includesShield: true, HasContract: true });
        Assert.True(board.d6Set.isCompleted && !board.Rescue.IsFirstDead);
    }

    /// <summary>
    /// Built in code because an attribute takes only constants, and 10,000 entries are too many to
    /// write out.
    /// </summary>
    public static TheoryData<string, string> TooLong => new() { { "dicePool", $"[{string.Join(',', Enumerable.Repeat(0, 10_000))}]" } };

    [Theory]
    [InlineData("runId", "4999")]
    [InlineData("currentStage", "0")]
    [InlineData("currentStage", "3")]
    [InlineData("heroId", "2001")]
    [InlineData("heroHP", "100")]
    [InlineData("companionId", "7")]
    [InlineData("companionDiceSlotStates", "[]")]
    [InlineData("goldAmount", "-1")]
    [InlineData("diceBagSlotCount", "60")]
    [InlineData("diceOnHold", """["Dice1","Dice1","Dice1","Dice1","Dice1","Dice1","Dice1","Dice1"]""")]
    [InlineData("heroDiceSlots", """["Total8"]""")]
    [InlineData("heroDiceSlots", """["Total8","Exact9"]""")]
    [InlineData("itemsInInventory", "[1]")]
    [InlineData("itemAmounts", "[]")]
    [InlineData("itemAmounts", "[2000000000]")]
    [InlineData("trinketsInInventory", "[7001]")]
    [InlineData("d6SetSlotStates", "[true]")]
    [InlineData("amountOfTrinketsToUnlock", "2000000000")]
    [InlineData("itemsOfferedInShop", "[7001,7002,9]")]
    [InlineData("encounteredBoss", "2001")]
    [InlineData("dicePool", "[]")]
    [InlineData("heroAbility", """{"borrowedFrom":6001}""")]
    [InlineData("keptUpgrade", """{"cardId":3001}""")]
    [InlineData("store", """{"prices":[1],"bought":[],"rerollCount":0,"rerollCountAd":0,"paidTowardsReroll":0}""")]
    [InlineData("wonFight", """{"turn":1,"didRoll":true,"silverDropped":0,"looseDice":[]}""")]
    [MemberData(nameof(TooLong))]
    public void A_record_that_does_not_fit_is_kept_under_another_name_and_not_offered(string key, string value)
    {
        // Each case replaces or adds one key in a record the game has just saved. The hero has 50
        // hit points, so heroHP 100 is too many; the stages are H, Shop and Fight, so currentStage
        // 3 is past the last index, 2; and an empty itemAmounts leaves Hammer without an amount.
        var run = new Journey(Shop).Join(CompanionId.Guard).Acquire(ItemId.Hammer).Begin().Quit();
        var record = run.Record;
        record[key] = JsonNode.Parse(value);

        // The order matters: both launches share the same files, so the second finds the first
        // copy's name taken and must use .damaged2 instead of overwriting it.
        foreach (var (scene, keptAs) in new[] { (SceneIndex.MainMenu, ".damaged"), (SceneIndex.Game, ".damaged2") })
        {
            run.Record = record;
            var game = run.Launch(scene).Step(0.5f);

            Assert.Equal(record.ToJsonString(), run.Files.Read(Save.GameFileName + keptAs));
            Assert.False(game.Scene.Get<Save>().HasSavedRun);
            // The menu scene passes at once, so the hero selection is looked up only in the game
            // scene, where it must open for want of a run.
            Assert.True(scene == SceneIndex.MainMenu || game.HeroSelection().Active);
        }
    }
}
