/*
 * Checks what happens when the hero or companion falls: revival by an item, the offer of a video,
 * and defeat once neither is left. Most tests deal a monster whose 99 damage is deadly, end the
 * turn, and then answer the offer through Board.Rescue. LocalAds plays the outcome that its Script
 * names, so a test chooses whether the video pays its reward.
 */
namespace Vantora.Tests.TurnLoop;

public class RescueTests
{
    /// <summary>
    /// The tests that use this leave its slot unfilled, so it survives the turn and strikes.
    /// </summary>
    private static readonly MonsterCard Killer = Table.Monster("Total9") with { Damage = 99 };

    [Fact]
    public void The_video_gives_a_whole_hero_once_a_run()
    {
        var row = Table.Catalogues[HeroId.Savant].WithSlots("Double") with { HealthAmount = 30, IncludesShield = true };
        var table = Table.With(row).Deal(Killer, Killer);
        var hero = table.Hero;
        // A borrowed ability, and below it a die in a slot, give the revival something to clear.
        hero.Ability.Borrowed = Table.Catalogues[HeroId.King];

        table.Drop(2, hero.Slots[0]).EndTurn();
        Assert.Equal((true, true, false), (hero.isFolded, table.Board.Rescue.IsOffering, table.Board.Roller.CanRoll));

        Watch(table, AdScript.Rewarded);
        // The error log must hold exactly these two entries, in this order.
        Assert.Equal(["不知道什么时候调用", "第一次死亡"], table.Driver.Host.Log.Errors.Select(error => error.Message));
        // The hero comes back with the row's 30 health, 5 shield, both slots open again and the
        // borrowed ability gone.
        Assert.Equal((30, 5, "Double Double", null), (hero.hp, hero.shield, hero.Slots.Read(), hero.Ability.Borrowed));
        // A healer die of 1 then lifts the health from 30 to 31, which shows that the health slot
        // works after the revival.
        Assert.Equal((31, true), (table.Drop(1, hero.hpSlot, DieKind.Healer).Hero.hp, table.Board.Roller.CanRoll));

        // The second fall in the same run brings defeat with no new offer.
        table.EndTurn();
        Assert.Equal((GameState.Defeat, false), (table.Board.Game.State, table.Board.Rescue.IsOffering));
    }

    [Theory]
    [InlineData(AdScript.ClosedEarly)]
    [InlineData(AdScript.NotReady)]
    [InlineData(AdScript.FailsToPlay)]
    public void A_video_without_its_reward_brings_the_offer_back_and_declining_is_defeat(AdScript script)
    {
        var table = Watch(Table.Facing(Killer).EndTurn(), script);
        // Without the reward the hero stays at 0 health and can still choose, so the test can go
        // on to decline.
        Assert.Equal((true, 0), (table.Board.Rescue.IsOffering, table.Hero.hp));

        table.Board.Rescue.OnClickCancel();
        Assert.Equal((GameState.Defeat, false), (table.Settle().Board.Game.State, table.Board.Rescue.IsOffering));
    }

    [Theory]
    [InlineData(ItemId.ReapersContract)]
    [InlineData(ItemId.CelestialContract)]
    public void A_contract_raises_the_hero_once_before_any_offer(ItemId contract)
    {
        // The first deadly turn uses up the contract: the hero stands at 10 health and can roll.
        var table = Table.With().Own(contract).Deal(Killer).EndTurn();
        Assert.Equal((10, true, true), (table.Hero.hp, table.Hero.IsFaceUp, table.Board.Roller.CanRoll));

        // The second one finds no contract to help, and the video is offered.
        Assert.True(table.EndTurn().Board.Rescue.IsOffering);
    }

    [Fact]
    public void The_Wishbone_raises_the_companion_once()
    {
        var table = Table.With().Own(ItemId.Wishbone).Join().Deal(Table.Monster(MonsterId.Siren, "Any") with { Damage = 99 });

        Assert.Equal((10, false), (table.EndTurn().Companion.hp, table.Companion.isFolded));
        // The Wishbone works once, so the same blow on the next turn leaves the companion folded
        // at 0.
        Assert.Equal((0, true), (table.EndTurn().Companion.hp, table.Companion.isFolded));
    }

    [Theory]
    [InlineData("2001", GameState.PlayerTurn)]
    [InlineData("C1;C1;C1", GameState.SelectingCards)]
    public void A_revive_during_a_deal_leaves_the_state_to_that_deal(string nextStage, GameState state)
    {
        var table = Table.With().Own(ItemId.Cauldron).Deal([Killer], nextStage);
        // With 1 health left, the harm at the stage's end is enough to fell the hero while the
        // next stage is being dealt.
        table.Hero.hpSlot.Value = 1;
        table.Slay(table.Monsters[0]).Roll().Board.TurnEnd.EndTurnOnClick();
        table.Driver.Scene.Get<LocalAds>().Script = AdScript.Rewarded;

        // The test steps only until the offer and then the revival appear, because the state must
        // be read while the deal still runs; Settle would carry the game past it.
        table.Driver.StepUntil(() => table.Board.Rescue.IsOffering);
        table.Board.Rescue.OnClickAd();
        table.Driver.StepUntil(() => table.Hero.hp > 0);

        Assert.Equal(GameState.DealingCards, table.Board.Game.State);
        // Once the deal is done, the state is the one that the dealt stage calls for: a turn for a
        // fight, a choice for a companion offer.
        Assert.Equal((state, true), (table.Settle().Board.Game.State, table.Hero.IsFaceUp));
    }

    [Theory]
    [InlineData(false, GameState.Defeat)]
    [InlineData(true, GameState.Victory)]
    public void A_hero_who_falls_with_the_last_monster_wins_only_if_revived(bool watches, GameState end)
    {
        var table = Table.With().Deal([Table.Monster(MonsterId.Pufferfish, "Any") with { Damage = 99 }], thenStages: "").Roll();

        // The die removes the only monster of the last stage in the same turn in which the hero
        // falls, so the answer to the offer decides the run.
        table.Drag(table.GiveDie(1), table.Monsters[0].Slots[0]).EndTurn();
        if (watches) Watch(table, AdScript.Rewarded);
        else table.Board.Rescue.OnClickCancel();

        Assert.Equal(end, table.Settle().Board.Game.State);
    }

    [Fact]
    public void A_turn_that_was_ending_when_the_hero_fell_for_good_goes_no_further()
    {
        // Setting IsFirstDead to false uses up the one rescue beforehand, so this fall is final.
        var table = Table.Facing(Table.Monster(MonsterId.TrueTreasurer, "Any"), Table.Monster(MonsterId.Cinderling, "Total9"));
        (table.Hero.hpSlot.Value, table.Board.Purse.goldAmount, table.Board.Rescue.IsFirstDead) = (1, 5, false);

        table.Roll().Drag(table.GiveDie(1), table.Monsters[1].Slots[0]).EndTurn();

        // The purse still holds its 5 gold, so nothing in the rest of that turn's end has touched
        // it.
        Assert.Equal((GameState.Defeat, 5), (table.Board.Game.State, table.Board.Purse.goldAmount));
    }

    [Fact]
    public void Harm_from_the_last_stages_end_does_not_undo_the_victory()
    {
        var table = Table.With().Own(ItemId.Cauldron).Deal([Killer], thenStages: "");
        table.Hero.hpSlot.Value = 1;

        table.WinFight();

        // The same item and 1 health lead to a fall when another stage follows; after the last
        // stage the health stays 1 and no offer is made.
        Assert.Equal((GameState.Victory, 1, false), (table.Board.Game.State, table.Hero.hp, table.Board.Rescue.IsOffering));
    }

    /// <summary>
    /// The script must be set before the click, since the click starts the video.
    /// </summary>
    private static Table Watch(Table table, AdScript script)
    {
        table.Driver.Scene.Get<LocalAds>().Script = script;
        table.Board.Rescue.OnClickAd();
        table.Driver.Frame();
        return table.Settle();
    }
}
