namespace Vantora.Tools.Playtest;

/// <summary>Everything on the table that the dice in hand could be spent on, with what each would be worth.</summary>
internal sealed class DiceUses(Outlook outlook, Hand hand)
{
    private BoardManager Board => outlook.Board;

    /// <summary>In the order in which to play them: abilities may change the rest, and the holder takes what is left.</summary>
    public List<DiceUse> All() =>
    [
        .. Board.Tabletop.Party.Select(Charge),
        .. outlook.Enemies.Select(Attack),
        .. outlook.Enemies.Select(Dismantle),
        Refill(Board.Hero.hpSlot, outlook.HealWorth),
        Refill(Board.Hero.shieldSlot, outlook.IsWon ? 0.01f : 0.9f * outlook.HealWorth),
        Refill(Board.Hero.soulSlot, 1.1f * outlook.PipWorth),
        .. Board.Companion is { } companion ? [Refill(companion.hpSlot, 1.1f)] : Array.Empty<DiceUse>(),
        .. Board.Tabletop.CardsInPlay.OfType<UpgradeCardInfo>().Select(Upgrade),
        Earn(Board.d6Set.setSlots, Board.Counters.d6SetBonusCoinAmount * Outlook.GoldWorth),
        Park(),
    ];

    private DiceUse Attack(EnemyCard enemy)
    {
        var bonus = Board.Inventory.Active(ItemId.Hammer) + 2 * Board.Inventory.Active(ItemId.ShinyHammer);
        var doublings = Math.Min(Board.ThisStage.knightDoubleDamageMultiplier, 8);
        var soften = enemy.Rule.SoftenHit ?? (damage => damage);
        var filler = new SlotFiller(hand, enemy.SlotsToMeet(), face => soften((face << doublings) + bonus));
        var (pipWorth, killWorth) = (outlook.PipWorthOn(enemy), outlook.KillWorth(enemy));

        // Where a Total takes half, a pip of it stands for two on a die.
        var toughness = 6f / soften(6);
        return Fill(filler, (dice, filling) =>
            enemy.Lasting(filling) * pipWorth * toughness + (filling.Finishes ? killWorth : 0) - Burn(enemy, dice));
    }

    /// <summary>Some burning cannot be avoided, so only what goes beyond the lowest faces counts.</summary>
    private float Burn(EnemyCard enemy, int dice) =>
        !enemy.Burns() ? 0 : hand.Pips(dice) > outlook.Endurance ? 100 : hand.Pips(dice) - 1.5f * Hand.Count(dice);

    private DiceUse Dismantle(EnemyCard enemy)
    {
        var perPoint = outlook.WorthOfWeakening(enemy, 1);
        return Badge(enemy.damageSlot, pips => Math.Min(pips, enemy.damage - 1) * perPoint);
    }

    private DiceUse Charge(PartyCard member) => Earn(member.Slots, new AbilitySense(outlook, member.Ability).WorthOfCharging);

    private DiceUse Upgrade(UpgradeCardInfo card) => Earn(card.Slots, Tastes.Of(card.upgradeCard, Board));

    /// <summary>Slots that pay once all are met. Progress earns its share, and a little is held back for the last die.</summary>
    private DiceUse Earn(IReadOnlyList<DiceSlot> slots, float reward)
    {
        var whole = slots.Sum(slot => Effort.Of(slot.Printed));
        return Fill(new SlotFiller(hand, slots), (_, filling) =>
            reward * (0.8f * filling.Saved / whole + (filling.Finishes ? 0.2f : 0)));
    }

    private static DiceUse Fill(SlotFiller filler, Func<int, Filling, float> worth) => new(
        filler.Usable,
        dice => filler.Fill(dice) is { } filling ? worth(dice, filling) : 0,
        dice => filler.Fill(dice) is { } filling ? new Move(filling.FirstDie, filling.FirstSlot) : null);

    /// <summary>Pips beyond the most that a badge can hold are wasted.</summary>
    private DiceUse Refill(ValueSlot badge, float pipWorth) =>
        Badge(badge, pips => Math.Min(pips, ValueSlot.Most - badge.Value) * pipWorth);

    private DiceUse Badge(ValueSlot badge, Func<int, float> worthOfPips) =>
        new(hand.Fitting(badge), dice => worthOfPips(hand.Pips(dice)), dice => new Move(hand[dice], badge));

    private DiceUse Park()
    {
        var shelf = Board.diceHolder;
        var parked = hand.Where(die => die.Holder is not null);
        var pipWorth = outlook.IsWon ? 0.6f * Outlook.UsualPipWorth : 0.4f * outlook.PipWorth;
        var colored = hand.Where(die => die.Value.Kind is DieKind.Ability or DieKind.Dismantle or DieKind.Shield);
        return new(hand.All, Worth, FirstMove);

        // A die that is parked already wins a tie, or two equal dice would change places for ever.
        float Worth(int dice) => Hand.Count(dice) > shelf.OpenCount
            ? 0
            : pipWorth * (hand.Pips(dice) + Hand.Count(dice & colored)) + 0.01f * Hand.Count(dice & parked);

        Move? FirstMove(int dice) =>
            (dice & ~parked) is not 0 and var loose
                ? new Move(hand[loose], shelf.FirstFreeSlot ?? shelf.OpenSlots.First(slot => !hand.Of(dice).Contains(slot.Die)))
                : null;
    }
}
