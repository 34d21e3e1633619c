/*
 * Plays the items of the catalogue on a Table and compares what they do with the numbers in the
 * trials. A trial joins an item, a number and a function that plays and then measures; Before
 * prepares the table, and Hero picks another hero. The number is a difference, as the negative
 * ones show: how far the item moves the measure away from the same play without it. One theory
 * joins the five lists and runs once per item. The other tests cover stacking, visible effects,
 * slot names and log lines, which a single number cannot express.
 */
using static Vantora.Game.Content.ItemId;

namespace Vantora.Tests.Items;

/// <summary>Every item does what its card says. The hero has 50 hit points and rolls 4 plain dice; a companion has 20.</summary>
public class ItemEffectTests
{
    /// <summary>
    /// An item that gives and takes needs a row for each side: with Fund, the Hungry Pouch turns
    /// the 7 silver into 7 hit points, and Health Insurance takes 11 gold + 7 silver = 18 for its
    /// 15. Rows with 0 hold what must not happen, such as gold from the Divorce Ring when there is
    /// no companion. The -4 of the Golden Blessing is the loss of three Hammers and one Garlic.
    /// Yes-or-no questions are measured as 1 or 0, so Twinblade's -1 means that the companion is no
    /// longer folded.
    /// </summary>
    private static readonly Trial[] AtOnce =
    [
        new(Apple, 6, t => t.Hp),
        new(ShinyApple, 10, t => t.Hp),
        new(PromotionMeal, 8, t => t.CompanionHp) { Before = Join },
        new(ShinyPromotionMeal, 12, t => t.CompanionHp) { Before = Join },
        new(HealthberryTart, 5, t => t.Hp),
        new(HealthberryTart, 5, t => t.CompanionHp) { Before = Join },
        new(ShinyHealthberryTart, 20, t => t.Hp + t.CompanionHp) { Before = Join },
        new(GlimmeryRation, 3, t => t.Hp) { Before = t => t.Deal(Table.Monster("Any") with { Tier = 2 }).WinFight() },
        new(HungryPouch, 7, t => t.Hp) { Before = Fund },
        new(HungryPouch, -7, t => t.Silver) { Before = Fund },
        new(HealthInsurance, 15, t => t.Hp),
        new(HealthInsurance, -18, t => t.Gold + t.Silver) { Before = Fund },
        new(StarFruit, 1, t => t.HeroSlotsMet),
        new(TonicOfPact, 2, t => t.CompanionSlotsMet) { Before = t => t.Join(cost: "Double") },
        new(Twinblade, 13, t => t.CompanionHp) { Before = Join },
        new(Twinblade, 1, t => t.Board.Tabletop.Party.Count()),
        new(Twinblade, -1, t => t.Companion.isFolded ? 1 : 0) { Before = t => t.Join().HitCompanion(20) },
        new(DivorceRing, -20, t => t.CompanionHp) { Before = Join },
        new(DivorceRing, 3, t => t.Gold) { Before = Join },
        new(DivorceRing, 0, t => t.Gold),
        new(MissionarysSparrow, -20, t => t.CompanionHp) { Before = Join },
        new(MissionarysSparrow, 10, t => t.Hp) { Before = Join },
        new(Anvil, 4, t => t.Pool(DieKind.Healer).Fight().Roll().DiceOf(DieKind.Shield)),
        new(Anvil, 5, t => t.Fight().Drop(5, t.Hero.shieldSlot, DieKind.Shield).Shield),
        new(TrickstersNote, 1, t => t.Fight().Roll().Dice),
        new(AleiasFlower, 133, t => t.RollMany().DiceOf(DieKind.Healer)) { Luck = (10, 14), Hero = HeroId.Jack },
        new(ShinyAleiasFlower, 160, t => t.RollMany().DiceOf(DieKind.Healer)) { Luck = (10, 12), Hero = HeroId.Jack },
        new(ArchmagesStaff, 133, t => t.RollMany().DiceOf(DieKind.Ability)) { Luck = (10, 14), Hero = HeroId.Jack },
        new(ShinyArchmagesStaff, 160, t => t.RollMany().DiceOf(DieKind.Ability)) { Luck = (10, 12), Hero = HeroId.Jack },
        new(WiseVoyagersHat, 30, t => t.RollMany().DiceOf(DieKind.Dismantle))
            { Luck = (10, 15), Before = Share(DieKind.Dismantle) },
        new(TinyBag, 1, t => t.Fight().EndTurn().Board.Tray.All.Count()),
        new(GoblinsPurse, 1, t => t.Do(board => board.Purse.AddSilver(999)).Gold),
        new(EarringsOfFate, 1, t => t.Board.Counters.amountOfTrinketsToUnlock),
        new(TailorsNeedle, 1, t => t.Fight().Do(board => board.d6Set.setSlots.CompleteAll()).Gold),
        new(HandbellOfDistraction, 1, RollsUntilTheDungeonMaster),
        new(GatekeepersObol, 4, t => t.Gold) { Before = t => t.Own(Hammer, 3) },
        new(AlchemyStarterKit, 5, t => t.Gold) { Before = t => t.Own(Hammer, 3) },
        new(AlchemyStarterKit, 1, t => t.Fight().Drop(1, t.Slot).Total) { Before = t => t.Own(Hammer, 3) },
        new(AlchemyStarterKit, 0, t => t.Gold),
        new(GoldenBlessing, 15, t => t.Gold),
        new(GoldenBlessing, -4, t => t.Copies) { Before = t => t.Own(Hammer, 3).Own(Garlic) },
        new(BeetleOfOdds, 2, t => t.Copies),
        new(ShinyBeetleOfOdds, 4, t => TierGranted(t, ShinyBeetleOfOdds)),
        new(ForlornsCrown, -40, t => t.Hp) { Before = Insure },
        new(ForlornsCrown, 12, t => t.Gold) { Before = Insure },
        new(ForlornsCrossbow, -40, t => t.Hp) { Before = Insure },
        new(ForlornsCrossbow, 1, t => t.Fight().Roll().Dice) { Before = Insure },
        new(ForlornsCuirass, -40, t => t.Hp) { Before = Insure },
        new(ForlornsCuirass, 1, t => t.Fight().EndTurn().Board.Tray.All.Count()) { Before = Insure },
        new(ForlornsMask, 1, t => t.Board.Log.Lines.Count(line => line == "> Your hero has been slain.")) { Before = Insure },
        new(ForlornsMask, 35, t => TierGranted(t, ForlornsMask)) { Luck = (10, 4), Before = t => t.Own(CelestialContract) },
    ];

    /// <summary>
    /// Pairs of rows mark both sides of a limit. For Nomad's Flintstone, a hit of 41 leaves 9 hit
    /// points and earns a die, while 40 leaves 10 and does not. The Dice Charm pays on roll 8, so
    /// DiceInNextRoll must promise the die after roll 7 and no longer after roll 8. The Shield
    /// counts each six, but Twins' Idol pays 1 even for two pairs. Dice of Need runs once beside
    /// three copies of its shiny version, to show that its own die still comes on top.
    /// </summary>
    private static readonly Trial[] AroundARoll =
    [
        new(Shield, 2, t => t.Fight().RollFaces(6, 6).Shield) { Hero = HeroId.Warrior },
        new(Shield, 0, t => t.Fight().RollFaces(5).Shield) { Hero = HeroId.Warrior },
        new(ShinyShield, 4, t => t.Fight().RollFaces(6).Shield) { Hero = HeroId.Warrior },
        new(WealthTalisman, 1, t => t.Fight().RollNumber(5).EndTurn().Roll().Silver),
        new(DiceCharm, 1, t => t.Fight().RollNumber(8).Dice),
        new(DiceCharm, 0, t => t.Fight().RollNumber(4).EndTurn().Roll().Dice),
        new(DiceCharm, 1, t => t.Fight().RollNumber(7).Board.Roller.DiceInNextRoll),
        new(DiceCharm, 0, t => t.Fight().RollNumber(8).Board.Roller.DiceInNextRoll),
        new(Monocle, 1, t => t.Fight().RollNumber(10).HeroSlotsMet),
        new(Monocle, 0, t => t.Fight().RollNumber(3).HeroSlotsMet),
        new(ShinyMonocle, 1, t => t.Fight().RollNumber(3).HeroSlotsMet),
        new(ShapelessKey, 3, t => t.Join(cost: "Triple").Fight().RollNumber(4).CompanionSlotsMet),
        new(DuelistsCloak, 1, t => t.Fight().Roll().Dice),
        new(DuelistsCloak, 0, t => t.Fight(monsters: 2).Roll().Dice),
        new(NomadsFlintstone, 1, t => t.Fight().Hit(41).Roll().Dice),
        new(NomadsFlintstone, 0, t => t.Fight().Hit(40).Roll().Dice),
        new(DiceOfNeed, 1, t => t.Fight(monsters: 4).Roll().Dice) { Before = t => t.Own(ShinyDiceOfNeed, 3) },
        new(DiceOfNeed, 0, t => t.Fight(monsters: 3).Roll().Dice),
        new(ShinyDiceOfNeed, 2, t => t.Fight(monsters: 4).Roll().Dice),
        new(EverlastingFire, 8, t => t.Fight().Pool(DieKind.Healer).Roll().Silver),
        new(MagiciansLicense, 8, t => t.Fight().Pool(DieKind.Ability).Roll().Silver),
        new(FryingPan, 1, t => t.Fight().RollFaces(1, 1).Hp),
        new(ChameleonTail, 1, t => t.Fight().Pool(DieKind.Plain).Roll().ColoredDice),
        new(ChameleonTail, 0, t => t.Fight().Pool(DieKind.Plain).EndTurn().Roll().ColoredDice),
        new(HealersDiary, 50, t => t.RollMany().DiceOf(DieKind.Healer)) { Luck = (10, 20), Before = Share(DieKind.Healer) },
        new(SpellTome, 50, t => t.RollMany().DiceOf(DieKind.Ability)) { Luck = (10, 20), Before = Share(DieKind.Ability) },
        new(AntPendant, 1, t => t.Win().Roll().Board.Tray.LooseDice.All(die => die.diceValue == 6) ? 1 : 0),
        new(DauntedTorch, 1, t => t.Win().Roll().Board.Tray.LooseDice.DistinctBy(die => die.diceValue).Count() == 1 ? 1 : 0),
        new(TwinsIdol, 1, t => t.Fight().RollFaces(2, 2, 5, 5).Silver),
        new(TwinsIdol, 0, t => t.Fight().RollFaces(2, 5).Silver),
        new(TwinsToken, 2, t => t.Pool(DieKind.Healer, DieKind.Ability).RollMany().Silver),
        new(TripleDaggers, 1, t => t.Fight(monsters: 3).RollFaces(2, 2, 2).Slain),
        new(LumbarVertebrae, 3, t => t.Fight().RollFaces(2, 2, 2).Hp),
        new(FluidRapier, 5, t => t.Fight().RollFaces(2, 2, 2, 2, 5).ColoredDice),
        new(FluidRapier, 0, t => t.Fight().RollFaces(2, 2, 2).ColoredDice),
    ];

    /// <summary>
    /// C# evaluates t.Fight() before the arguments that follow it, so t.Slot belongs to the monster
    /// just dealt; taking the slot out of the chain would read it too early. The dice are chosen
    /// around the limits. Against Total2 the Orb of Overkill needs an excess of 3, so a 5 pays and
    /// a 4 does not. The Homing Arrow pays when one 5 fills Total4, but not when a 1 went in
    /// before. Forbidden Arts lets a 5 meet Exact4, being one off, but not a 2.
    /// </summary>
    private static readonly Trial[] WithDiceAndAbilities =
    [
        new(Hammer, -1, t => t.Fight().Drop(2, t.Slot).Total),
        new(ShinyHammer, -2, t => t.Fight().Drop(2, t.Slot).Total),
        new(VirtuososCookbook, 1, t => t.Fight("Total4").Drop(4, t.Slot).Dice),
        new(VirtuososCookbook, 0, t => t.Fight("Total4").Drop(5, t.Slot).Dice),
        new(OrbOfOverkill, 1, t => t.Fight("Total2").Drop(5, t.Slot).Dice),
        new(OrbOfOverkill, 0, t => t.Fight("Total2").Drop(4, t.Slot).Dice),
        new(HomingArrow, 1, t => t.Fight("Total4").Drop(5, t.Slot).Silver),
        new(HomingArrow, 0, t => t.Fight("Total4").Drop(1, t.Slot).Drop(5, t.Slot).Silver),
        new(SilverEye, 1, t => t.Fight("Exact4").Drop(4, t.Slot).Silver),
        new(TuningDagger, 1, t => t.Fight("Exact4", monsters: 3).Drop(4, t.Board.d6Set.setSlots[3]).MonsterSlotsMet),
        new(LucentDagger, -1, t => t.Fight().Drop(1, t.Slot).Drop(1, t.Hero.Slots[0]).Drop(1, t.Slot).Total),
        new(LucentDagger, 0, t => t.Fight().Drop(1, t.Hero.Slots[0]).EndTurn().Drop(1, t.Slot).Total),
        new(ForbiddenArts, 1, t => t.Fight("Exact4").Drop(5, t.Slot).MonsterSlotsMet),
        new(ForbiddenArts, 0, t => t.Fight("Exact4").Drop(2, t.Slot).MonsterSlotsMet),
        new(ColorBlindnessGlasses, 4, t => t.Fight().Drop(4, t.Hero.hpSlot, DieKind.Ability).Hp),
        new(ColorBlindnessGlasses, 1, t => t.Fight().Drop(1, t.Companion.Slots[0], DieKind.Healer).CompanionSlotsMet)
            { Before = t => t.Join(cost: "Exact6") },
        new(ObsidianPlate, 4, t => t.Fight().Drop(4, t.Hero.shieldSlot, DieKind.Shield).Shield) { Hero = HeroId.Warrior },
        new(RodOfWant, 1, t => t.Fight().Do(board => board.d6Set.setSlots.CompleteAll()).HeroSlotsMet),
        new(BeggarsSecretPlan, 5, t => t.Fight().Drop(5, t.Board.diceHolder.holderSlots[0]).Silver),
        new(GamblersPurse, 1, t => t.Fight().EndTurn().Silver),
        new(Sunstone, 1, t => t.Join().Fight().UseAbility(t.Hero).CompanionSlotsMet),
        new(Sunstone, 0, t => t.Join().Fight().UseAbility(t.Hero).UseAbility(t.Companion).UseAbility(t.Hero).CompanionSlotsMet),
        new(DragonsHorn, 1, t => t.Fight().UseAbility(t.Hero).UseAbility(t.Hero).Roll().Dice) { Hero = HeroId.Paladin },
        new(BlueMedal, 2, t => t.Join().Fight().UseAbility(t.Companion).UseAbility(t.Hero).Silver),
        new(ExilesFan, 2, t => t.Join().Fight().UseAbility(t.Companion).UseAbility(t.Hero).Silver),
        new(Flute, 10, t => Enumerable.Range(0, 100).Select(_ => t.UseAbility(t.Companion).Gold).Max())
            { Luck = (1, 7), Before = t => t.Join().Fight() },
        new(TemplarsHelmet, 1, t => t.Fight().UseAbility(t.Hero).Hp),
        new(ShinyTemplarsHelmet, 2, t => t.Fight().UseAbility(t.Hero).Hp),
        new(BattleAxe, 1, t => t.Join().Fight().UseAbility(t.Hero).CompanionHp),
        new(ShinyBattleAxe, 2, t => t.Join().Fight().UseAbility(t.Hero).CompanionHp),
    ];

    /// <summary>
    /// Where two hits of different size follow each other, the expected 1 shows that just one of
    /// them counts. Items that save a life have a second row with a second deadly hit: the Reaper's
    /// Contract leaves 10 hit points after the first 50 and makes no difference after the next. The
    /// Celestial Contract costs 10 at once, and after a hit of 50 the hero stands at 10 instead of
    /// 0. Math.Sign in the last row asks whether a win pays silver, not how much.
    /// </summary>
    private static readonly Trial[] InAFight =
    [
        new(PactOfSacrifice, 1, t => t.Join().Fight(monsters: 5).EndTurn().Hp == 50 ? 1 : 0),
        new(ParryingShield, 10, t => t.Fight(monsters: 5).EndTurn().Slain) { Luck = (20, 7) },
        new(BriarSword, 1, t => t.Fight(monsters: 3).EndTurn().EndTurn().MonsterSlotsMet),
        new(PickpocketsFakeStone, 2, t => t.Fight(monsters: 2).EndTurn().Silver),
        new(DrakeEmblem, 1, t => t.Fight().Hit(3).Hit(1).Hp),
        new(CrownEmblem, 1, t => t.Join().Fight().HitCompanion(3).HitCompanion(1).CompanionHp),
        new(ShieldOfRevenge, 1, t => t.Fight().Hit(5).Hit(4).Roll().Dice),
        new(ElixirOfHope, 1, t => t.Fight().Hit(10).Hit(9).Gold),
        new(SaviorsContract, 1, t => t.Fight().Hit(6).Hit(5).DiceOf(DieKind.Healer)),
        new(HeartShapedBox, 2, t => t.Join().Fight().HitCompanion(1).Hp),
        new(ShinyHeartShapedBox, 3, t => t.Join().Fight().HitCompanion(1).Hp),
        new(FamilyHeirloom, 3, t => t.Join().Fight().HitCompanion(20).Gold),
        new(Wishbone, 10, t => t.Join().Fight().HitCompanion(20).CompanionHp),
        new(Wishbone, 0, t => t.Join().Fight().HitCompanion(20).HitCompanion(20).CompanionHp),
        new(ReapersContract, 10, t => t.Fight().Hit(50).Hp),
        new(ReapersContract, 0, t => t.Fight().Hit(50).Hit(50).Hp),
        new(CelestialContract, -10, t => t.Hp),
        new(CelestialContract, 10, t => t.Fight().Hit(50).Hp),
        new(WeepingStone, 30, t => t.Gold),
        new(WeepingStone, 3, ElitesInTheEighthStage),
        new(SharksTeeth, 1, t => t.Fight(monsters: 2).SlayOne().Roll().Dice),
        new(GriffonsClaw, -3, t => t.Fight(monsters: 2).SlayOne().Monsters[1].Slots[0].Condition.Number),
        new(ShinyGriffonsClaw, -5, t => t.Fight(monsters: 2).SlayOne().Monsters[1].Slots[0].Condition.Number),
        new(Bloodbloom, 1, t => t.Fight().SlayOne().Hp),
        new(Chisel, 1, t => t.Fight().SlayOne().DiceOf(DieKind.Ability)),
        new(Chisel, 0, t => t.Fight(monsters: 2).SlayOne().Dice),
        new(TornContract, 1, t => t.Win().Silver),
        new(GoldenWhip, 1, t => t.Deal(Table.Monster("Any"), Table.Catalogues[MonsterId.DungeonMaster]).WinFight().Gold),
        new(MidasGloves, 10, t => t.Deal([.. Enumerable.Repeat(Table.Monster("Any") with { Tier = 3 }, 5)]).WinFight().Gold)
            { Luck = (10, 7) },
        new(CrystalTooth, 2, t => t.Fight().Roll().Dice),
        new(CrystalTooth, -1, t => Math.Sign(t.Win().Silver)),
    ];

    /// <summary>
    /// These trials cross the start or end of a stage, so it matters whether a row stops at Win,
    /// plays on with EndTurn or wins again. The Gas Lantern gives its die on the roll after a win,
    /// but not after a mere end of turn. The Cloak's 5 shows that it takes the first hit, since the
    /// second would have made it 7. The Bounty Poster brings 2 copies for a quick win and 1 when a
    /// turn was ended first.
    /// </summary>
    private static readonly Trial[] BetweenStages =
    [
        new(Strawberry, 4, t => t.Visit("2001").Hp),
        new(ShinyStrawberry, 3, t => t.Fight().Hp),
        new(RustyLocket, 2, t => t.Join().Fight().CompanionHp),

        // A boss whose escort is dealt after him still heals once at the start, and not again when he calls more.
        new(Strawberry, 2, t => t.Deal(Table.Catalogues[BossId.SlimeKing]).Hp),
        new(ShinyStrawberry, 3, t => t.Deal(Table.Catalogues[BossId.Lich]).EndTurn().Hp),
        new(RustyLocket, 2, t => t.Join().Deal(Table.Catalogues[BossId.Thornmother]).CompanionHp),
        new(ShinyRustyLocket, 3, t => t.Join().Shop().CompanionHp),
        new(SagesTea, 1, t => t.Fight().HeroSlotsMet),
        new(GoblinsEye, 1, t => t.Fight("Exact2", monsters: 2).MonsterSlotsMet),
        new(Cloak, 5, t => t.Fight().Hit(5).Hit(7).Hp),
        new(GasLantern, 1, t => t.Win().Roll().Dice),
        new(GasLantern, 0, t => t.Fight().EndTurn().Roll().Dice),
        new(Garlic, -1, t => t.Fight().Total),
        new(ShinyGarlic, -2, t => t.Fight().Total),
        new(BoobyTrap, 1, t => t.Fight(monsters: 3).Slain),
        new(Lyre, 3, t => t.Fight(monsters: 3).EndTurn().EndTurn().Hp),
        new(FairyInACage, 9, t => t.Fight(monsters: 3).EndTurn().EndTurn().Hp),
        new(EmperorsEgg, 1, t => t.Fight().Board.d6Set.setSlots.Count(slot => slot.isConditionMet)),
        new(DamoclesSword, 10, t => t.Fight().Hp),
        new(DamoclesSword, 10, t => t.Win().Hp),
        new(SunDraught, 2, t => t.Fight().EndTurn().EndTurn().Hp),
        new(AceyDeuceyRelic, 1, t => t.Visit("2001").Silver),
        new(CrawlersWatch, 1, t => t.Win().Gold),
        new(TradersManual, 3, t => t.Own(Hammer, 2).Win().Silver),
        new(SuspiciousPotion, 5, t => t.Win().Silver),
        new(SuspiciousPotion, 3, t => t.Fight().Total),
        new(BalanceCharm, 3, t => t.Do(board => board.Purse.AddGold(3)).Win().Silver),
        new(BalanceCharm, 8, t => t.Win().Silver) { Before = Fund },
        new(GoldChest, 2, t => t.Win().Gold) { Before = Fund },
        new(SilverEngravedPauldron, 6, t => t.Do(board => board.Hero.AddShield(6)).Win().Silver) { Hero = HeroId.Warrior },
        new(PaladinsPrayerbook, 6, t => t.Do(board => board.Hero.AddShield(6)).Win().Hp) { Hero = HeroId.Warrior },
        new(SlumberTreeTwig, 1, t => t.Fight().Drop(1, t.Hero.Slots[0]).WinFight().Gold),
        new(SlumberTreeTwig, -1, t => t.Fight().Drop(1, t.Hero.Slots[0]).WinFight().HeroSlotsMet),
        new(SleepingBag, 2, t => t.Win().Hp),
        new(SleepingBag, -1, t => t.Win().Drop(1, t.Hero.Slots[0]).HeroSlotsMet),
        new(SleepingBag, 0, t => t.Win().EndTurn().Drop(1, t.Hero.Slots[0]).HeroSlotsMet),

        // A fight won while the hero still sleeps opens the slots unpaid, and the Twig finds no ready ability to take.
        new(SleepingBag, -1, t => t.Fight().Drop(1, t.Hero.Slots[0]).WinFight().WinFight().EndTurn().HeroSlotsMet),
        new(SlumberTreeTwig, 0, t => t.Shop().Do(board => board.Hero.Charge()).Do(board => board.Store.PassOnClick()).WinFight().Gold)
            { Before = t => t.Own(SleepingBag) },
        new(ConjurersContract, 5, t => t.Win().Silver),
        new(ConjurersContract, -1, t => t.Fight().SlayOne().Slain),
        new(SwiftGlove, 1, t => t.Win().EndTurn().WinFight().Gold),
        new(PerfectionistsHairpin, 1, t => t.Win().Hit(1).WinFight().Gold),
        new(BountyPoster, 2, t => t.Win().Copies),
        new(BountyPoster, 1, t => t.Fight().EndTurn().WinFight().Copies),
        new(BloodyCoin, 1, t => t.Win().Gold),
        new(BloodyCoin, -5, t => t.Win().Hp),
        new(Cauldron, 1, t => t.Fight().Roll().Dice),
        new(Cauldron, -7, t => t.Win().Hp),
        new(LostCoupon, -1, t => t.PriceOf(ItemType.Passive)),
        new(GhostCoin, 2, t => t.Visit("I1").Gold),
        new(CloudAmethyst, 2, t => t.TierOffered("I1")),
        new(TaintedRuby, 3, t => t.TierOffered("I1")),
        new(Luckstone, 1, t => t.TierOffered("I2")),
        new(Luckstone, 0, t => t.TierOffered("I4")),
        new(HeartInAJar, 1, t => t.TierOffered("C1")),
        new(RoninsHeadband, 10, t => t.Gold),
        new(RoninsHeadband, -1, t => t.Visit("C1").Click(t.Board.Tabletop.Offered[0]).Board.Tabletop.Party.Count()),
        new(BurglarsHelm, 1, t => t.Do(board => Array.ForEach([Apple, Hammer], id => board.Acquire(Table.Catalogues[id]))).Gold),
    ];

    /// <summary>
    /// The cases come from the catalogue and not from the lists, so an item added there becomes a
    /// case of its own without a change here.
    /// </summary>
    public static TheoryData<ItemId> Items => [.. Table.Catalogues.Items.Select(item => item.ItemId)];

    /// <summary>
    /// The lists are joined before the run, so which of them a row stands in makes no difference to
    /// the result.
    /// </summary>
    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_does_what_its_card_says(ItemId item) =>
        Trial.RunAll([.. AtOnce, .. AroundARoll, .. WithDiceAndAbilities, .. InAFight, .. BetweenStages], item);

    /// <summary>
    /// Both grants are made before the table settles, so the second meets the first still under
    /// way. The third has an empty pool and must end in a log line instead of an exception.
    /// </summary>
    [Fact]
    public void Two_grants_of_one_item_at_once_make_a_stack_of_two_that_acts_twice()
    {
        var table = Table.With();
        Item[] pool = [Table.Catalogues[Apple]];

        table.Board.Grants.Grant(pool, "Cook");
        table.Board.Grants.Grant(pool, "Cook");
        table.Board.Grants.Grant([], "Cook");

        Assert.Equal(new(Apple, 2), Assert.Single(table.Board.Inventory.itemsInInventory));
        // 50 + 2 x 6 = 62: the stack heals once for each copy. The inventory was complete before
        // Settle, while the hit points are read after it.
        Assert.Equal(62, table.Settle().Hp);
        // The host's log may hold other lines too, so the filter keeps those of the Apple and the
        // Cook. One Apple line is expected for the two copies.
        Assert.Equal(
            ["Apple", "Cook grants nothing: no item is left to draw."],
            table.Driver.Host.Log.Lines.Where(line => line == "Apple" || line.StartsWith("Cook ")));
    }

    /// <summary>
    /// The ration's heal depends on a fight won before, as its trial shows with 3 after a monster
    /// of tier 2. Here no fight is won yet, so the hit points stay at 50, but one effect must still
    /// appear over the slot.
    /// </summary>
    [Fact]
    public void A_ration_that_heals_nothing_still_shows_its_heal()
    {
        var table = Table.With().Fight();
        table.Driver.Present();

        table.Board.Acquire(Table.Catalogues[GlimmeryRation]);

        Assert.Equal((50, 1), (table.Settle().Hp, table.EffectsOver(table.Hero.hpSlot)));
    }

    /// <summary>
    /// The row without the pan is the control: the same die with a 1 leaves 50 hit points and no
    /// effect, so the heal and both effects in the other row come from the item.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 0)]
    [InlineData(true, 51, 2)]
    public void A_rolled_one_heals_only_with_the_Frying_Pan(bool isHeld, int hp, int effects)
    {
        var table = Table.With().Fight().Rolling(0);
        if (isHeld) table.Own(FryingPan);
        table.GiveDie(1);
        table.Driver.Present();

        table.Board.Roller.RollDiceOnClick();
        // A short step instead of Settle, so that the effects are counted 0.3 seconds after the
        // roll.
        table.Driver.Step(0.3f);

        Assert.Equal((hp, effects), (table.Hp, table.EffectsOver(table.Hero.hpSlot)));
    }

    /// <summary>
    /// Number and name of a condition can differ for a while. Two potions add 3 each, so Total3
    /// needs 3 + 2 x 3 = 9 but is still called Total3. A die of 2 leaves 7, and only then does the
    /// name follow.
    /// </summary>
    [Fact]
    public void The_Suspicious_Potion_thickens_a_Total_but_leaves_its_name_until_the_first_hit()
    {
        var table = Table.With().Own(SuspiciousPotion, 2).Deal(Table.Monster("Total3", "Total3"));
        var (untouched, hit) = (table.Monsters[0].Slots[0], table.Monsters[0].Slots[1]);
        Assert.Equal((9, "Total3"), (untouched.Condition.Number, $"{untouched.Name}"));

        Assert.Equal("Total7", $"{table.Drop(2, hit).Monsters[0].Slots[1].Name}");
        // Completes the slot without a die, so that its name is still the old one when the log
        // line is written. The whole log is compared: the die dropped before must have left no
        // line.
        untouched.ExecuteConditionMetProcedure();
        Assert.Equal(["> You have completed the Total3 slot of the Goblin."], table.Settle().Board.Log.Lines);
    }

    /// <summary>
    /// The name in the log lacks the word Shiny for the shiny beetle. The item granted is drawn
    /// from a pool, so the line is compared only up to the point where its name begins.
    /// </summary>
    [Theory]
    [InlineData(ForlornsMask, "> Forlorn's Mask has granted you the ")]
    [InlineData(ShinyBeetleOfOdds, "> Beetle Of Odds has granted you the ")]
    public void The_log_names_the_item_that_granted_another(ItemId item, string line)
    {
        var table = Table.With();

        table.Board.Acquire(Table.Catalogues[item]);

        Assert.StartsWith(line, table.Board.Log.Lines[0]);
    }

    private static void Join(Table table) => table.Join();

    /// <summary>
    /// The Forlorn items take the hero's life. With the Reaper's Contract held he comes back with
    /// 10 hit points, which is why their trials expect 10 - 50 = -40 and can play on afterwards.
    /// </summary>
    private static void Insure(Table table) => table.Own(ReapersContract);

    /// <summary>
    /// Sets both amounts outright, whatever the purse held before. They differ, so a trial can tell
    /// whether an item looked at the gold or at the silver.
    /// </summary>
    private static void Fund(Table table) => (table.Board.Purse.goldAmount, table.Board.Purse.silverAmount) = (11, 7);

    /// <summary>One die in four is of this kind.</summary>
    private static Action<Table> Share(DieKind kind) => table => table.Pool(DieKind.Plain, DieKind.Plain, DieKind.Plain, kind);

    /// <summary>
    /// Adds up the tiers of the items that stand behind the grantor in the inventory, and so relies
    /// on the inventory listing items in the order they came. What was owned earlier, like the
    /// Celestial Contract in the mask's trial, is left out. Without the grantor, SkipWhile passes
    /// over the whole inventory and the sum is 0, so the trial's difference is the granted tier
    /// itself. Going by keys, it counts an item once, however many copies there are.
    /// </summary>
    private static int TierGranted(Table table, ItemId grantor) =>
        table.Board.Inventory.itemsInInventory.Keys.SkipWhile(item => item != grantor).Skip(1)
            .Sum(id => Table.Catalogues[id].Tier);

    /// <summary>
    /// Ends turns until a Dungeon Master stands among the monsters and returns the rolls made by
    /// then. The Handbell's 1 therefore means that he comes one roll later. The loop has no other
    /// way out, so the fight must be one that brings him.
    /// </summary>
    private static int RollsUntilTheDungeonMaster(Table table)
    {
        table.Fight(attack: 1);
        while (!table.Monsters.Exists(monster => monster.IsDungeonMaster)) table.EndTurn();
        return table.Board.Counters.totalRollCount;
    }

    /// <summary>
    /// Passes on one shop after another until the store stays closed, and counts the elites among
    /// the monsters then on the table. The Weeping Stone's 3 is again a difference: three more
    /// elites than the same stages bring without it.
    /// </summary>
    private static int ElitesInTheEighthStage(Table table)
    {
        table.Deal([Table.Catalogues[Apple]], "I1*I1*I1*I1*I1*2001;2001;2001");
        while (table.Board.Store.IsOpen) table.Do(board => board.Store.PassOnClick());
        return table.Monsters.Count(monster => monster.IsElite);
    }
}
