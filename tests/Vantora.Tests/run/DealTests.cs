/*
 * Checks how the text of a stage becomes drawn rows and then cards on the table. Start replaces
 * the parser's stages and begins the run; Draws goes on from there and redraws the current stage
 * many times, reading only the parser's result. Tests of timing, order and game state let the deal
 * play out, while tests of what may be drawn use Draws and skip the dealing. In the stage text a
 * semicolon separates cards and an asterisk separates stages.
 */
namespace Vantora.Tests.RunFlow;

public class DealTests
{
    private static readonly Catalogues Rows = Table.Catalogues;

    [Fact]
    public void The_last_card_drawn_is_dealt_first_and_to_the_left_at_a_second_a_card()
    {
        var table = Start(Table.With(), "2001;2002;2005");

        // At a second a card, 2.9 seconds bring two cards down and leave the third on its way; it
        // lands within the next 0.15.
        table.Driver.Step(2.9f);
        Assert.Equal((GameState.DealingCards, 2), (table.Board.Game.State, table.Board.Tabletop.activeMonsters.Count));

        table.Driver.Step(0.15f);
        Assert.Equal((GameState.PlayerTurn, 3), (table.Board.Game.State, table.TimesHeard(Sound.CardMoved)));
        // The tokens come out in reverse: 2005 is the rat, 2002 the goblin and 2001 the slime.
        Assert.Equal([MonsterId.CellarRat, MonsterId.Goblin, MonsterId.Slime], table.Monsters.Select(card => card.cardId));
        Assert.Equal(Enumerable.Range(0, 3).Select(BoardLayout.EnemyPlace), table.Monsters.Select(card => card.Position));
    }

    [Fact]
    public void Deals_follow_one_another_and_each_brings_the_auras_to_bear_again()
    {
        var table = Table.Facing(Table.Monster(MonsterId.WarDrummer, "Any"));

        table.Board.Dealer.Summon(Table.Monster("Odd"));
        table.Board.Dealer.Summon(Table.Monster("Even"));
        table.Driver.Step(1.4f);
        // The summons wait for each other, so after 1.4 seconds the first has landed and the
        // second is still on the stack.
        Assert.Equal([CardZone.Play, CardZone.Play, CardZone.Stack], table.Monsters.Select(card => card.Zone));

        Assert.Equal("Any | Odd | Even", table.Settle().ReadEnemies());
        Assert.Equal([6, 5, 4], table.Attacks());
    }

    /// <summary>
    /// The last token that can be drawn decides the kind, and cards of another kind are dropped:
    /// C1;5008;E1 deals one monster, C1;5008 one boss. There is room for six monsters and three
    /// companions. A token without a row or with a broken form is passed over, and a stage with
    /// nothing left gives way to the next, as in what;2999*2001.
    /// </summary>
    [Theory]
    [InlineData("2001;2001;2001;2001;2001;2001;2001", 6, typeof(MonsterCardInfo), GameState.PlayerTurn)]
    [InlineData("C1;5008;E1", 1, typeof(MonsterCardInfo), GameState.PlayerTurn)]
    [InlineData("2999;2001", 1, typeof(MonsterCardInfo), GameState.PlayerTurn)]
    [InlineData("2001;what", 1, typeof(MonsterCardInfo), GameState.PlayerTurn)]
    [InlineData("Ex;E1;E;2001-20x1", 1, typeof(MonsterCardInfo), GameState.PlayerTurn)]
    [InlineData("what;2999*2001", 1, typeof(MonsterCardInfo), GameState.PlayerTurn)]
    [InlineData("C1;5008", 1, typeof(BossCardInfo), GameState.PlayerTurn)]
    [InlineData("C1;C1;C1;C1", 3, typeof(CompanionCardInfo), GameState.SelectingCards)]
    [InlineData("C1;U1;U1", 2, typeof(UpgradeCardInfo), GameState.SelectingCards)]
    public void A_stage_deals_one_kind_of_card_and_skips_what_has_no_row_or_place(
        string stage, int count, Type kind, GameState state)
    {
        var table = Start(Table.With(), stage).Settle();

        // The first card on the table is the hero and not part of the stage.
        Assert.Equal(Enumerable.Repeat(kind, count), table.Board.Tabletop.Cards.Skip(1).Select(card => card.GetType()));
        Assert.Equal(state, table.Board.Game.State);
    }

    /// <summary>
    /// E6 lies above the ordinary tiers and falls back to 5, while E10 has its own miniboss tier.
    /// Forty draws give each tier of a range ample chance to turn up.
    /// </summary>
    [Theory]
    [InlineData("E2", 2)]
    [InlineData("E1-3", 1, 2, 3)]
    [InlineData("E6", 5)]
    [InlineData("E10", MonsterCard.MinibossTier)]
    [InlineData("C1-2", 1, 2)]
    public void A_token_draws_from_its_tiers_or_else_the_nearest(string token, params int[] tiers) =>
        Assert.Equal(tiers, Draws(Table.With(), token, times: 40).Select(row => row.Tier).Distinct().Order());

    [Fact]
    public void A_list_of_ids_draws_among_them() =>
        Assert.Equal([Rows[MonsterId.Slime], Rows[MonsterId.Goblin]], Draws(Table.With(), "2001-2002", times: 20).ToHashSet());

    [Theory]
    [InlineData("C1")]
    [InlineData("U1")]
    public void An_offer_never_repeats_a_card_and_its_draw_always_ends(string token)
    {
        // Forty tokens ask for more cards than the pool holds. The draw must stop with fewer than
        // 40 once the pool is used up, and not go on looking for a card that is not a repeat.
        var drawn = Draws(Table.With(), string.Join(';', Enumerable.Repeat(token, 40)), times: 1);

        Assert.InRange(drawn.Count, 3, 39);
        Assert.Distinct(drawn);
    }

    [Theory]
    [InlineData("E1-5", true)]
    [InlineData("E1-5", false)]
    [InlineData("C1-3", true)]
    [InlineData("C1-3", false)]
    public void Cards_that_need_a_shield_are_drawn_only_for_a_hero_with_one(string token, bool hasShield)
    {
        var table = Table.With();
        table.Hero.includesShield = hasShield;

        // With a shield at least one such card must turn up, without one none may; 200 draws keep
        // luck out of the first case.
        var drawsOne = Draws(table, token, times: 200)
            .Exists(row => row is EnemyRow { IncludesShield: true } or PartyRow { IncludesShield: true });

        Assert.Equal(hasShield, drawsOne);
    }

    [Theory]
    [InlineData(HeroId.Jack, RunId.Normal, true)]
    [InlineData(HeroId.Jack, RunId.Endless, false)]
    [InlineData(HeroId.Queen, RunId.Normal, false)]
    public void Jack_meets_only_the_basic_bosses_outside_the_endless_run(HeroId hero, RunId run, bool basicOnly)
    {
        var table = Table.With(hero);
        table.Board.Parser.ChangeRunId(run);

        var bosses = Draws(table, "B1-3", times: 60).Cast<BossCard>().ToList();

        // In the two cases that expect false, at least one boss outside the basic ones has to
        // appear among the draws.
        Assert.Equal(basicOnly, bosses.TrueForAll(boss => boss.IncludedInDemo));
        Assert.DoesNotContain(Rows[BossId.WokenDragon], bosses);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_pocket_is_offered_only_while_the_holder_has_a_locked_place(int locked, bool isOffered)
    {
        var (table, pocket) = (Table.With(), Rows[UpgradeId.ExtraPocket]);
        // Leaves exactly the given number of places locked: 1 keeps the last one shut, 0 opens the
        // whole holder.
        table.Board.diceHolder.OpenCount = table.Board.diceHolder.holderSlots.Count - locked;

        Assert.Equal(isOffered, Draws(table, $"U{pocket.Tier}", times: 60).Contains(pocket));
    }

    [Fact]
    public void The_trace_names_each_monster_dealt_and_each_slot_that_an_item_completes_at_the_start()
    {
        var hero = Rows[HeroId.Queen].WithSlots("Exact1", "Odd", "Total9") with { HealthAmount = 50 };
        var table = Table.With(hero).Own(ItemId.SagesTea, 2).Own(ItemId.GoblinsEye);

        table.Deal(Table.Monster(MonsterId.Slime, "Even", "Exact4"), Table.Monster("Lower3", "Exact2"));

        // Each slot has a condition of its own, so a logged condition points to a single slot.
        // Total9, Even, Exact4 and Lower3 are listed although they stay open, so that a wrong
        // completion would show in the trace.
        string[] slots = ["Exact1", "Odd", "Total9", "Even", "Exact4", "Lower3", "Exact2"], tokens = ["H", "E1"];
        var traced = table.Driver.Host.Log.Lines
            .Where(line => line.StartsWith("开始发牌") || slots.Contains(line) || tokens.Contains(line));
        Assert.Equal(["H", "E1", "开始发牌：哥布林", "开始发牌：史莱姆", "Exact1", "Odd", "Exact2"], traced);
    }

    [Theory]
    [InlineData("C1;C1;C1", "开始发队友")]
    [InlineData("I1;I1;I1", "开始发Item")]
    public void An_offer_s_deal_begins_with_a_marker_at_the_error_level(string stage, string marker)
    {
        var table = Start(Table.With(), stage).Settle();

        Assert.Equal(marker, Assert.Single(table.Driver.Host.Log.Errors).Message);
    }

    private static Table Start(Table table, string stage)
    {
        var parser = table.Board.Parser;
        // An H stage goes in front to bring the hero to the table before the stage under test.
        parser.run = parser.run with { StageList = Stage.ParseAll($"H*{stage}") };
        parser.StartRun();
        return table;
    }

    /// <summary>Draws a stage again and again without giving any deal the time to run.</summary>
    private static List<TieredRow> Draws(Table table, string stage, int times)
    {
        var parser = Start(table, stage).Board.Parser;
        return [.. Enumerable.Range(0, times).SelectMany(_ =>
        {
            // A redeal draws the same stage again without moving on. Each result is read before
            // the next call draws over it.
            parser.ParseCurrentStageInfo(isRedeal: true);
            return parser.Drawn;
        })];
    }
}
