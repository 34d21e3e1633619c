/*
 * Holds one method for each hero's ability, reached through Abilities; the Savant's merely stores
 * another hero's row in Borrowed. Abilities with a target go through Choose or ChooseSlot, and
 * most slot changes through Complete or Rewrite. Two tests spare the companion's slots while a
 * Sunstone is active: CanBeChosen for slots that the player picks, and InReach for effects that
 * strike several slots unasked.
 */
namespace Vantora.Game.Cards;

/// <summary>What each hero's ability does.</summary>
internal static class HeroAbilities
{
    public static void Jack(SpecialAbility use) => RollIfRoom(use, 2);

    public static void Queen(SpecialAbility use) => ChooseSlot(use, CanBeChosen, use.Complete);

    /// <summary>
    /// The gold is read as each launched effect lands, not when the ability is used. It counts up
    /// to 10: 4 gold add 4, and 14 gold add 10.
    /// </summary>
    public static void King(SpecialAbility use) =>
        use.Board.Tabletop.OpenTotals.Where(InReach)
            .ForEach(slot => use.Launch(slot, () => slot.UpdateTotalSlot(Math.Min(use.Board.Purse.goldAmount, 10))));

    public static void Joker(SpecialAbility use) => ChooseSlot(use,
        slot => slot.IsExact && slot.IsOpenToChoice && slot.parentCard is not HeroCardInfo,
        slot => use.Rewrite(slot, () => new(SlotKind.Exact, FaceOtherThan(slot.Condition.Number, use.Board.Random))));

    /// <summary>
    /// The player picks the enemy, but chance picks the slot, and only after the click.
    /// </summary>
    public static void Warrior(SpecialAbility use) => use.Choose<EnemyCard>(
        enemy => enemy.Slots.Any(slot => slot.IsTargetable),
        enemy => use.Complete(OpenSlotOf(enemy, use.Board.Random)));

    public static void Sorceress(SpecialAbility use)
    {
        // Without a target the method ends here, so the loose dice are not dissolved for nothing.
        if (use.Board.Random.PickOrDefault(use.Board.Tabletop.Slots.Where(slot => slot.IsTargetable)) is not { } target) return;

        use.Complete(target);
        use.Board.Tray.LooseDice.ForEach(die => die.DissolveDice());
    }

    public static void Executioner(SpecialAbility use) => use.Choose<MonsterCardInfo>(
        monster => monster is { IsActive: true, IsFaceUp: true, IsDungeonMaster: false },
        monster => use.Launch(monster, () =>
        {
            monster.Slay();
            // Part of the callback, so the die is lost only when the blow lands.
            use.Board.AddDiceToNextRoll(-1);
        }));

    public static void Paladin(SpecialAbility use)
    {
        use.Board.Hero.Heal(3);
        use.Board.Hero.AddShield(3);
    }

    public static void Thief(SpecialAbility use) => use.Board.d6Set.setSlots.CompleteAll();

    public static void Rogue(SpecialAbility use) => ChooseSlot(use,
        slot => CanBeChosen(slot) && slot.parentCard is not null,
        slot => use.Rewrite(slot, () => new(SlotKind.Total, 3)));

    public static void Gladiator(SpecialAbility use) =>
        ChooseSlot(use, slot => slot.IsTotal && CanBeChosen(slot), use.Complete);

    /// <summary>
    /// Only the kind changes and the number stays: an exact 5 becomes a total of 5.
    /// </summary>
    public static void Sculptor(SpecialAbility use) =>
        use.Board.Tabletop.Slots.Where(slot => slot.IsExact && InReach(slot) && slot.parentCard is not null)
            .ForEach(slot => use.Rewrite(slot, () => slot.Condition with { Kind = SlotKind.Total }));

    /// <summary>
    /// Takes off all but one point, so a damage of 8 is reduced by 7.
    /// </summary>
    public static void Wizard(SpecialAbility use) => use.Choose<MonsterCardInfo>(
        monster => monster.IsActive,
        monster => use.Launch(monster.damageSlot, () => monster.damageSlot.ReduceEnemyDamage(monster.damage - 1)));

    public static void Missionary(SpecialAbility use) =>
        use.Board.Tabletop.SummonCompanion(use.Board.Random.Pick(use.Board.Catalogues.Companions.GetByTier(1)));

    public static void Knight(SpecialAbility use) => use.Board.ThisStage.knightDoubleDamageMultiplier++;

    public static void Craftsman(SpecialAbility use) => use.Board.Grants.Grant(use.Board.Grants.OfAnyTier(), "Craftsman");

    public static void BloodMage(SpecialAbility use)
    {
        var mortals = use.Board.Tabletop.activeMonsters.Where(monster => !monster.IsDungeonMaster);
        // A Dungeon Master can't be the victim. If no other monster is active, the ability fizzles
        // and the hero keeps the 4 hit points.
        if (use.Board.Random.PickOrDefault(mortals) is not { } victim)
        {
            use.Fizzle();
            return;
        }

        victim.Slay();
        use.Board.Hero.Hurt(4);
    }

    /// <summary>
    /// One die for each gold coin, up to 5; the gold is counted but not spent.
    /// </summary>
    public static void Trader(SpecialAbility use) => RollIfRoom(use, Math.Min(use.Board.Purse.goldAmount, 5));

    /// <summary>Frames the loose dice; a click also takes a die parked in the holder, which comes back there.</summary>
    public static void Enchanter(SpecialAbility use) =>
        use.Choose<Dice>(die => die.State == DieState.Ready, die => die.EnchantDice(), offered: die => die.IsLoose);

    /// <summary>
    /// The comparison relies on the order of HeroId: the Savant and every id above it can't be
    /// borrowed. A new hero's place in that enum decides whether it can.
    /// </summary>
    public static void Savant(SpecialAbility use) =>
        use.Borrowed = use.Board.Random.PickOrDefault(use.Board.Catalogues.Heroes.Where(hero => hero.CardId < HeroId.Savant));

    public static void Warlock(SpecialAbility use)
    {
        // Every 3 soul make one die, as far as the tray has room: 8 soul give 2 dice. This must
        // come before the reset below, which also takes the 2 left over.
        var dice = Math.Min(use.Board.Hero.soul / 3, use.Board.Tray.Room);
        use.Board.Hero.soulSlot.Value = 0;
        use.Board.Roller.RollDice(dice, increaseTurnCounter: true);
    }

    /// <summary>Draws one of the card's open conditions, a pair or trio as one, and then one of its open members.</summary>
    private static DiceSlot? OpenSlotOf(SlotCard card, RandomSource random)
    {
        // Drawing the condition first keeps a pair from counting twice. With a pair and a single
        // slot open, each condition is one of two candidates, though the pair has two members.
        var group = random.PickOrDefault(card.diceSlots.Where(group => group.Members.Any(slot => slot.IsUnmet)));
        return group is null ? null : random.PickOrDefault(group.Members.Unmet());
    }

    /// <summary>
    /// Steps 1 to 5 faces onward and wraps after 6, for draws from 0 to 4. Face 3 gives 4, 5, 6, 1
    /// or 2. A draw of 5 would return the same face, so the range must not grow.
    /// </summary>
    private static int FaceOtherThan(int face, RandomSource random) => (face + random.Range(0, 5)) % 6 + 1;

    private static void RollIfRoom(SpecialAbility use, int dice)
    {
        // All or nothing: two dice with room for one fizzle instead of rolling one.
        if (dice <= use.Board.Tray.Room) use.Board.Roller.RollDice(dice, increaseTurnCounter: true);
        else use.Fizzle();
    }

    private static bool InReach(DiceSlot slot) => slot.IsTargetable && !IsLeftToSunstone(slot);

    /// <summary>Frames the fitting slots that show their face, and takes those of a silenced enemy too when clicked.</summary>
    private static void ChooseSlot(SpecialAbility use, Func<DiceSlot, bool> fits, Action<DiceSlot> apply) =>
        use.Choose(fits, apply, offered: slot => slot.IsOpen);

    private static bool CanBeChosen(DiceSlot slot) => slot.IsOpenToChoice && !IsLeftToSunstone(slot);

    /// <summary>The Sunstone is about to complete the companion's slots anyway.</summary>
    private static bool IsLeftToSunstone(DiceSlot slot) =>
        slot.parentCard is CompanionCardInfo && slot.Board.Inventory.IsActive(ItemId.Sunstone);
}
