/*
 * Maps item ids to what acquiring a copy does, and runs that when one arrives. Acquire is the way
 * in: it adds the copy to the inventory, then UseItem looks the item up in Table, arms it if it is
 * lasting and runs its boon. Boons work on the board they are handed, so this class keeps no state
 * of a run. A boon may itself grant an item, which comes back through ItemGrants.Grant into
 * Acquire and is used in full before the outer use goes on.
 */
using System.Collections.Frozen;
using static Vantora.Game.Items.Boons;

namespace Vantora.Game.Items;

/// <summary>What every item does. A lasting item only becomes active here; its rule stands where it applies.</summary>
public static class ItemEffects
{
    /// <summary>
    /// Boons joined with + run left to right, so a Forlorn item pays its reward after the blow,
    /// with no check on whether the hero survived it. The boons are built once but read the board
    /// only when run: the Gatekeeper's Obol counts the copies owned at that moment, its own
    /// included. An id entered twice would raise no error, since the later entry replaces the
    /// earlier one. An id left out has no effect and does not count as lasting.
    /// </summary>
    private static readonly FrozenDictionary<ItemId, ItemEffect> Table = new Dictionary<ItemId, ItemEffect>
    {
        [ItemId.Apple] = Instant(HealHero(6)) with { IsLogged = true },
        [ItemId.ShinyApple] = Instant(HealHero(10)) with { IsLogged = true },
        [ItemId.PromotionMeal] = Instant(HealCompanion(8)),
        [ItemId.ShinyPromotionMeal] = Instant(HealCompanion(12)),
        [ItemId.HealthberryTart] = Instant(HealHero(5) + HealCompanion(5)),
        [ItemId.ShinyHealthberryTart] = Instant(HealHero(10) + HealCompanion(10)),
        [ItemId.GlimmeryRation] = Instant(board => board.Hero.Heal(board.Counters.amountOfSilverCoinsDroppedLastStage)),
        [ItemId.HungryPouch] = Instant(EatSilver),
        [ItemId.HealthInsurance] = Instant(EmptyPurse + HealHero(15)),
        [ItemId.StarFruit] = Instant(ChargeHero) with { IsLogged = true },
        [ItemId.TonicOfPact] = Instant(board => board.Companion?.Charge()),
        [ItemId.Twinblade] = Instant(HealOrSummonCompanion),
        [ItemId.DivorceRing] = Instant(WithCompanion(StrikeCompanionDown + Gold(3))),
        [ItemId.MissionarysSparrow] = Instant(WithCompanion(StrikeCompanionDown + HealHero(10))),
        [ItemId.Anvil] = Instant(board => board.Hero.includesShield = true),
        [ItemId.TrickstersNote] = Instant(Rolls(1)),
        [ItemId.AleiasFlower] = Instant(Shares(DieKind.Healer, 2)),
        [ItemId.ShinyAleiasFlower] = Instant(Shares(DieKind.Healer, 4)),
        [ItemId.ArchmagesStaff] = Instant(Shares(DieKind.Ability, 2)),
        [ItemId.ShinyArchmagesStaff] = Instant(Shares(DieKind.Ability, 4)),
        [ItemId.WiseVoyagersHat] = Instant(DoubleOrangeShares),
        [ItemId.TinyBag] = Instant(OpenHolderPlace),
        [ItemId.GoblinsPurse] = Instant(CheaperGold),
        [ItemId.EarringsOfFate] = Instant(ExtraTrinketDrop),
        [ItemId.TailorsNeedle] = Instant(board => board.Counters.d6SetBonusCoinAmount++),
        [ItemId.HandbellOfDistraction] = Instant(board => board.Counters.dungeonMasterSpawnRoll++),
        [ItemId.GatekeepersObol] = Instant(board => board.Purse.AddGold(board.Inventory.TotalAmount)),
        [ItemId.AlchemyStarterKit] = Instant(Transmute),
        [ItemId.GoldenBlessing] = Instant(LoseEveryItem + Gold(15)),
        [ItemId.BeetleOfOdds] = Instant(BeetleGrant(lowestTier: 1)),
        [ItemId.ShinyBeetleOfOdds] = Instant(BeetleGrant(lowestTier: 4)),
        [ItemId.ForlornsCrown] = Instant(StrikeHeroDown + Gold(12)),
        [ItemId.ForlornsCrossbow] = Instant(StrikeHeroDown + Rolls(1)),
        [ItemId.ForlornsCuirass] = Instant(StrikeHeroDown + OpenHolderPlace),
        [ItemId.ForlornsMask] = Instant(StrikeHeroDown + MaskGrant),

        // Around a roll: RollItems, RollCombinations and DiceRoller.
        [ItemId.Shield] = Lasting(),
        [ItemId.ShinyShield] = Lasting(),
        [ItemId.WealthTalisman] = Lasting(),
        [ItemId.DiceCharm] = Lasting(),
        [ItemId.Monocle] = Lasting(),
        [ItemId.ShinyMonocle] = Lasting(),
        [ItemId.ShapelessKey] = Lasting(),
        [ItemId.DuelistsCloak] = Lasting(),
        [ItemId.NomadsFlintstone] = Lasting(),
        [ItemId.DiceOfNeed] = Lasting(),
        [ItemId.ShinyDiceOfNeed] = Lasting(),
        [ItemId.EverlastingFire] = Lasting(),
        [ItemId.MagiciansLicense] = Lasting(),
        [ItemId.FryingPan] = Lasting(),
        [ItemId.ChameleonTail] = Lasting(),
        [ItemId.HealersDiary] = Lasting(),
        [ItemId.SpellTome] = Lasting(),
        [ItemId.AntPendant] = Lasting(),
        [ItemId.DauntedTorch] = Lasting(),
        [ItemId.TwinsIdol] = Lasting(),
        [ItemId.TwinsToken] = Lasting(),
        [ItemId.TripleDaggers] = Lasting(),
        [ItemId.LumbarVertebrae] = Lasting(),
        [ItemId.FluidRapier] = Lasting(),

        // When a die is placed or lost: SlotRewards, and the slot or tray that takes it.
        [ItemId.Hammer] = Lasting(),
        [ItemId.ShinyHammer] = Lasting(),
        [ItemId.VirtuososCookbook] = Lasting(),
        [ItemId.OrbOfOverkill] = Lasting(),
        [ItemId.HomingArrow] = Lasting(),
        [ItemId.SilverEye] = Lasting(),
        [ItemId.TuningDagger] = Lasting(),
        [ItemId.LucentDagger] = Lasting(),
        [ItemId.ForbiddenArts] = Lasting(),
        [ItemId.ColorBlindnessGlasses] = Lasting(),
        [ItemId.ObsidianPlate] = Lasting(),
        [ItemId.RodOfWant] = Lasting(),
        [ItemId.BeggarsSecretPlan] = Lasting(),
        [ItemId.GamblersPurse] = Lasting(),

        // When an ability is used: AbilityItems.
        [ItemId.Sunstone] = Lasting(),
        [ItemId.DragonsHorn] = Lasting(),
        [ItemId.BlueMedal] = Lasting(),
        [ItemId.ExilesFan] = Lasting(),
        [ItemId.Flute] = Lasting(),
        [ItemId.TemplarsHelmet] = Lasting(),
        [ItemId.ShinyTemplarsHelmet] = Lasting(),
        [ItemId.BattleAxe] = Lasting(),
        [ItemId.ShinyBattleAxe] = Lasting(),

        // When an enemy attacks or the party is hurt: EnemyTurn, the badges and the cards themselves.
        [ItemId.PactOfSacrifice] = Lasting(),
        [ItemId.ParryingShield] = Lasting(),
        [ItemId.BriarSword] = Lasting(),
        [ItemId.PickpocketsFakeStone] = Lasting(),
        [ItemId.DrakeEmblem] = Lasting(),
        [ItemId.CrownEmblem] = Lasting(),
        [ItemId.ShieldOfRevenge] = Lasting(),
        [ItemId.ElixirOfHope] = Lasting(),
        [ItemId.SaviorsContract] = Lasting(),
        [ItemId.HeartShapedBox] = Lasting(),
        [ItemId.ShinyHeartShapedBox] = Lasting(),
        [ItemId.FamilyHeirloom] = Lasting(),
        [ItemId.Wishbone] = Lasting(),
        [ItemId.ReapersContract] = Lasting(),
        [ItemId.CelestialContract] = Lasting(board => board.Hero.Hurt(10)),

        // When an enemy comes or is slain: Elites, MonsterCardInfo and MonsterLoot.
        [ItemId.WeepingStone] = Lasting(Gold(30)),
        [ItemId.SharksTeeth] = Lasting(),
        [ItemId.GriffonsClaw] = Lasting(),
        [ItemId.ShinyGriffonsClaw] = Lasting(),
        [ItemId.Bloodbloom] = Lasting(),
        [ItemId.Chisel] = Lasting(),
        [ItemId.TornContract] = Lasting(),
        [ItemId.GoldenWhip] = Lasting(),
        [ItemId.MidasGloves] = Lasting(),
        [ItemId.CrystalTooth] = Lasting(Rolls(2)),

        // When a stage or a fight starts: StageStart.
        [ItemId.Strawberry] = Lasting(),
        [ItemId.ShinyStrawberry] = Lasting(),
        [ItemId.RustyLocket] = Lasting(),
        [ItemId.ShinyRustyLocket] = Lasting(),
        [ItemId.SagesTea] = Lasting(),
        [ItemId.GoblinsEye] = Lasting(),
        [ItemId.Cloak] = Lasting(),
        [ItemId.GasLantern] = Lasting(),
        [ItemId.Garlic] = Lasting(),
        [ItemId.ShinyGarlic] = Lasting(),
        [ItemId.BoobyTrap] = Lasting(),
        [ItemId.Lyre] = Lasting(),
        [ItemId.FairyInACage] = Lasting(),
        [ItemId.EmperorsEgg] = Lasting(),
        [ItemId.DamoclesSword] = Lasting(),

        // When a turn, a fight or a stage ends: TurnEnd and StageEnd.
        [ItemId.SunDraught] = Lasting(),
        [ItemId.AceyDeuceyRelic] = Lasting(),
        [ItemId.CrawlersWatch] = Lasting(),
        [ItemId.TradersManual] = Lasting(),
        [ItemId.SuspiciousPotion] = Lasting() with { IsLogged = true },
        [ItemId.BalanceCharm] = Lasting(),
        [ItemId.GoldChest] = Lasting(),
        [ItemId.SilverEngravedPauldron] = Lasting(),
        [ItemId.PaladinsPrayerbook] = Lasting(),
        [ItemId.SlumberTreeTwig] = Lasting(),
        [ItemId.SleepingBag] = Lasting(),
        [ItemId.ConjurersContract] = Lasting(),
        [ItemId.SwiftGlove] = Lasting(),
        [ItemId.PerfectionistsHairpin] = Lasting(),
        [ItemId.BountyPoster] = Lasting(),
        [ItemId.BloodyCoin] = Lasting(),
        [ItemId.Cauldron] = Lasting(Rolls(1)),

        // In stores and offers: StoreOffer, Store, StageDraw and CardOffer; the helm pays in UseItem.
        [ItemId.LostCoupon] = Lasting(),
        [ItemId.GhostCoin] = Lasting(),
        [ItemId.CloudAmethyst] = Lasting(),
        [ItemId.TaintedRuby] = Lasting(),
        [ItemId.Luckstone] = Lasting(),
        [ItemId.HeartInAJar] = Lasting(),
        [ItemId.RoninsHeadband] = Lasting(Gold(10)),
        [ItemId.BurglarsHelm] = Lasting(),
    }.ToFrozenDictionary();

    /// <summary>
    /// This and the other boons without parameters are properties, not fields, because Table's
    /// initializer uses them: a static field declared below Table would still be null at that
    /// point.
    /// </summary>
    private static Boon EmptyPurse => board =>
    {
        board.Purse.goldAmount = board.Purse.silverAmount = 0;

        // The bag dissolves the coins that the purse no longer holds.
        foreach (var _ in board.Store.Bag.Coins) board.App.Log.Info("对金币干嘛");
    };

    /// <summary>
    /// Taking away a stack's full count brings it to zero, so Inventory.Add drops both the entry
    /// and its active mark. The Golden Blessing goes too, as it was added before its boon runs. The
    /// record of what was ever owned stays, so lost unique items are still kept out of the useful
    /// pools.
    /// </summary>
    private static Boon LoseEveryItem => board =>
        board.Inventory.itemsInInventory.ForEach(stack => board.Inventory.Add(stack.Key, -stack.Value));

    /// <summary>
    /// The tier is drawn afresh at each use, from 3 up to the top tier of 4. The pool is Grantable
    /// itself, so IsUseful does not narrow it.
    /// </summary>
    private static Boon MaskGrant => board =>
        board.Grants.Grant(board.Grants.Grantable.GetByTier(board.Grants.DrawTier(lowest: 3)), "Forlorn's Mask");

    /// <summary>Puts one more copy into the inventory and uses it, as every purchase and every grant does.</summary>
    public static void Acquire(this BoardManager board, Item item)
    {
        // Inventory.Snapshot restores only which items are active, not how many copies there are,
        // so a step back across this point could not take the new copy out again.
        board.Undo.Forget();
        // The copy must be in before the item is used: Arm passes over an item with no copies, and
        // boons that look at the inventory expect to find it there.
        board.Inventory.Add(item.ItemId);
        board.UseItem(item);
    }

    /// <summary>Whether the item stays at work after it has been used.</summary>
    public static bool Lasts(this ItemId item) => Table.GetValueOrDefault(item)?.Lasts == true;

    /// <summary>
    /// Instant items are not removed after use. Their copies stay in the inventory, where they
    /// count towards TotalAmount and can be lost to the Alchemy Starter Kit.
    /// </summary>
    private static void UseItem(this BoardManager board, Item item)
    {
        if (Table.TryGetValue(item.ItemId, out var effect))
        {
            // Arming comes before the boon, so the item's own rule is already active while the
            // boon runs, as when the Celestial Contract hurts the hero. A further copy of a spent
            // item makes the whole stack active again.
            if (effect.Lasts) board.Inventory.Arm(item.ItemId);
            // This runs for each copy acquired, so a second Cauldron adds a second roll. Taking a
            // copy away with Inventory.Add does not reverse it.
            effect.AtOnce?.Invoke(board);
            if (effect.IsLogged) board.Log.WriteUseOf(item);
        }

        // Pays 1 gold for each active helm, so two helms pay 2 and a spent or missing one pays 0.
        // The count is read after the boon, so helms lost to it pay nothing, and a helm just
        // acquired is already counted. Grants reach this line as well as purchases.
        if (item.ItemType == ItemType.WhenPurchased) board.Purse.AddGold(board.Inventory.Active(ItemId.BurglarsHelm));
    }

    /// <summary>
    /// An instant item is not armed by UseItem, so acquiring it leaves Inventory.Active at 0
    /// however many copies are owned.
    /// </summary>
    private static ItemEffect Instant(Boon boon) => new(Lasts: false, boon);

    /// <summary>
    /// Without a boon, acquiring the item only arms it. With one, such as Rolls(2) for the Crystal
    /// Tooth, the boon runs in addition to the arming.
    /// </summary>
    private static ItemEffect Lasting(Boon? alsoAtOnce = null) => new(Lasts: true, alsoAtOnce);

    /// <summary>
    /// The lambda puts off the tier draw and the pool until the item is used. A lowestTier of 4 is
    /// already the top tier, so the shiny beetle has no lower one to draw. BeetlePool leaves out
    /// unique items that were ever owned, and an empty pool grants nothing.
    /// </summary>
    private static Boon BeetleGrant(int lowestTier) => board =>
        board.Grants.Grant(board.Grants.BeetlePool(board.Grants.DrawTier(lowestTier)), "Beetle Of Odds", showsBadge: false);

    private static void EatSilver(BoardManager board)
    {
        // The heal has to read the silver before the next line clears it, or it would always be 0.
        board.Hero.Heal(board.Purse.silverAmount);
        board.Purse.silverAmount = 0;
    }

    private static void HealOrSummonCompanion(BoardManager board)
    {
        // A companion that is missing, folded or at 0 hp fails the pattern, and a random one from
        // the catalogue is summoned instead of the heal.
        if (board.Companion is { isFolded: false, hp: > 0 } companion) companion.Heal(13);
        else board.Tabletop.SummonCompanion(board.Random.Pick([.. board.Catalogues.Companions]));
    }

    /// <summary>
    /// Counts the shares at the moment of use and adds as many again: 3 become 6, and a second hat
    /// makes them 12. With none in the pool it adds none. Shares only builds a boon, so the
    /// trailing call with the board is what runs it.
    /// </summary>
    private static void DoubleOrangeShares(BoardManager board) =>
        Shares(DieKind.Dismantle, board.Counters.numericalDiceProbabilityList.Count(kind => kind == DieKind.Dismantle))(board);

    private static void Transmute(BoardManager board)
    {
        // The kit is already in the inventory by now and must be left out, or it could remove
        // itself. Each item is listed once whatever its number of copies, so a stack of five has
        // one entry, like a single copy.
        List<ItemId> others = [.. board.Inventory.itemsInInventory.Keys.Where(item => item != ItemId.AlchemyStarterKit)];
        // With nothing else owned there is nothing to pick from, and no gold is paid.
        if (others.Count == 0) return;

        var lost = board.Random.Pick(others);
        // Only one copy goes: a stack of 3 drops to 2 and stays active if it was, while a last
        // copy takes its entry and active mark with it.
        board.Inventory.Add(lost, -1);
        board.App.Log.Info($"Alchemy Starter Kit has removed the {board.Catalogues[lost].Name.English}");
        board.Purse.AddGold(5);
    }

    /// <summary>What an item does when it is acquired, and whether it stays at work.</summary>
    private sealed record ItemEffect(bool Lasts, Boon? AtOnce, bool IsLogged = false);
}
