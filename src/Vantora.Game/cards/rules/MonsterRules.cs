/*
 * Maps monster ids to the EnemyRule that sets each apart, and answers EnemyRule.None for a monster
 * that has no row. Simple effects are lambdas or EnemyMoves verbs, and longer ones are the private
 * methods at the end. The rules are built once and shared, so a delegate must find everything
 * through the card it is given. Effects that span several events keep their state on the board's
 * ThisStage or in the slots' locks, as the Minotaur, TrueAdvisor and TrueSpy do, and a later hook
 * of the same row takes it back.
 */
using System.Collections.Frozen;
using static Vantora.Game.Cards.EnemyMoves;

namespace Vantora.Game.Cards;

/// <summary>Every monster that does more than attack.</summary>
internal static class MonsterRules
{
    /// <summary>
    /// These shared rules must stay above Table. Static initializers run in the order of the text,
    /// so a rule declared below it would still be null when the table copies the reference. One
    /// instance can serve several monsters because the record is never changed.
    /// </summary>
    private static readonly EnemyRule HuntsHero = new() { Prefers = Target.Hero };
    private static readonly EnemyRule HuntsCompanion = new() { Prefers = Target.Companion };
    private static readonly EnemyRule BreaksShield = new() { BreaksShield = true };
    /// <summary>
    /// The attack is read when the monster folds, not when the rule is built, so whatever it has
    /// gained or lost by then counts.
    /// </summary>
    private static readonly EnemyRule Bursts = new() { OnFolded = card => card.Board.Hero.Hurt(card.damage) };
    /// <summary>
    /// The distance is the other's Place minus the card's own: from place 3 it reaches 2 and 4. The
    /// card itself is at distance 0 and gets nothing.
    /// </summary>
    private static readonly EnemyRule RalliesNeighbours = new() { Aura = Rallies(distance => Math.Abs(distance) == 1) };

    /// <summary>
    /// Some rows depend on detail. WarDrummer's filter passes distance 0 too, so it also raises
    /// itself while it is among the active monsters, whereas Taskmaster reaches only lower places.
    /// Snowball adds its own attack to itself, so 3 becomes 6 and then 12. TrueSeducer halves a hit
    /// and rounds up: 5 becomes 3, and 1 stays 1. TrueAdvisor and TrueSpy set something in
    /// OnFightStart that OnFolded undoes, so change both hooks together.
    /// </summary>
    private static readonly FrozenDictionary<MonsterId, EnemyRule> Table = new Dictionary<MonsterId, EnemyRule>
    {
        [MonsterId.MendingToad] = new() { OnEndTurn = MendTotals },
        [MonsterId.Cinderling] = new() { OnDieLanded = Scorch },
        [MonsterId.GildedBeetle] = new() { DropsGold = true },
        [MonsterId.HonestChest] = new() { SecondForm = MonsterId.Mimic },
        [MonsterId.Mimic] = new() { LootTier = 3 },
        [MonsterId.HauntedArmor] = new() { SecondForm = MonsterId.ShyGhost },
        [MonsterId.Zombie] = new() { SecondForm = MonsterId.Skeleton },
        [MonsterId.SpeckledEgg] = new() { SecondForm = MonsterId.HydraHatchling },
        [MonsterId.HydraHatchling] = new() { OnEndTurn = GainsAttack(1), LootTier = 3 },
        [MonsterId.WarDrummer] = new() { Aura = Rallies(_ => true) },
        [MonsterId.Taskmaster] = new() { Aura = Rallies(distance => distance < 0) },
        [MonsterId.FlagBearer] = RalliesNeighbours,
        [MonsterId.BonePiper] = RalliesNeighbours,
        [MonsterId.DozySloth] = new()
        {
            Aura = card => card.Board.Tabletop.activeMonsters.ForEach(monster => monster.damageSlot.ReduceEnemyDamage(1)),
        },
        [MonsterId.BatteringRam] = BreaksShield,
        [MonsterId.RustMuncher] = BreaksShield,
        [MonsterId.SiegeRhino] = BreaksShield,
        [MonsterId.DuelistFox] = HuntsHero,
        [MonsterId.Headhunter] = HuntsHero,
        [MonsterId.BlackKnight] = HuntsHero,
        [MonsterId.JealousHarpy] = HuntsCompanion,
        [MonsterId.DireWolf] = HuntsCompanion,
        [MonsterId.Siren] = HuntsCompanion,
        [MonsterId.KidnapperImp] = HuntsCompanion,
        [MonsterId.Pufferfish] = Bursts,
        [MonsterId.KegGoblin] = Bursts,
        [MonsterId.MagmaBlob] = Bursts,
        [MonsterId.StinkBulb] = new() { OnFolded = card => card.Board.Companion?.Hurt(card.damage) },
        [MonsterId.PrismMoth] = new() { OnColoredDie = GainsAttack(1) },
        [MonsterId.GrayMime] = new() { BleachesDice = true },
        [MonsterId.GiantLeech] = new() { AfterAttack = Feeds() },
        [MonsterId.PinataBeast] = new() { OnFolded = SpillDice },
        [MonsterId.Minotaur] = new() { OnDieLanded = SeeRed, OnSlotCompleted = Charge },
        [MonsterId.PoliteWraith] = new() { OnArrival = card => card.Board.Hero.Heal(5) },
        [MonsterId.Snowball] = new() { OnEndTurn = card => card.damageSlot.IncreaseEnemyDamage(card.damage) },
        [MonsterId.ClumsyDjinn] = new() { OnArrival = card => card.Board.Hero.Charge() },
        [MonsterId.BerserkerBoar] = new() { OnEndTurn = GainsAttack(2) },
        [MonsterId.TrollBaker] = new() { OnFolded = card => card.Board.Hero.Heal(4) },
        [MonsterId.DungeonMaster] = new()
        {
            StartsLocked = (_, _) => true,
            BleachesDice = true,
            OnArrival = card => card.Board.Play(Sound.DungeonMasterArrived),
            OnFolded = card => card.Board.Meter.OnDungeonMasterFolded(),
        },

        [MonsterId.TrueAdvisor] = new()
        {
            OnFightStart = card => card.Board.ThisStage.DiceWithheld = 1,
            OnFolded = card => card.Board.ThisStage.DiceWithheld = 0,
        },
        [MonsterId.TrueHealer] = new() { OnEndTurn = card => card.Slots.ForEach(slot => slot.RaiseTotal(5)) },
        [MonsterId.TrueSeer] = new() { HighestFace = 4 },
        [MonsterId.TruePrincess] = new() { OnEndTurn = SummonsAny(row => row.Tier == 2) },
        [MonsterId.TrueMonk] = new() { OnEndTurn = card => card.ResetSlots() },
        [MonsterId.TrueSeducer] = new() { SoftenHit = damage => (damage + 1) / 2 },
        [MonsterId.TrueGuard] = new() { BleachesDice = true },
        [MonsterId.TrueBard] = new() { OnAbilityUsed = card => card.Board.Hero.Hurt(2) },
        [MonsterId.TrueTreasurer] = new() { OnEndTurn = card => card.Board.Purse.AddGold(-1) },
        [MonsterId.TrueSpy] = new()
        {
            OnFightStart = card => PartySlots(card).Lock(SlotLock.Enemy),
            OnFolded = card => PartySlots(card).Unlock(SlotLock.Enemy),
        },
        [MonsterId.TrueShopkeeper] = new() { OnEndTurn = card => card.Board.Hero.Hurt(card.Board.Inventory.TotalAmount) },
        [MonsterId.TrueArcheologist] = new() { OnEndTurn = Summons(MonsterId.Mummy) },
        [MonsterId.TruePeasant] = new()
        {
            OnFolded = Summons(MonsterId.AngryGoose, MonsterId.BatteringRam, MonsterId.RabidTurnip),
        },

        // Not a step that the board waits for: he gets his third attack in before he gives up.
        [MonsterId.TrueBeggar] = new() { OnEndTurn = OnTurn(3, card => card.After(1.5f, card.Slay)) },
        [MonsterId.TrueFisherman] = new()
        {
            OnEndTurn = Summons(MonsterId.PincerCrab, MonsterId.Pufferfish, MonsterId.Siren, MonsterId.Anglerfish),
        },
        [MonsterId.TrueGambler] = new() { OnOneRolled = card => card.Board.Purse.AddGold(-1) },
        [MonsterId.TrueCook] = new() { OnDieLanded = (card, _, die) => card.Board.Hero.Hurt(die.Face) },
        [MonsterId.TrueArtist] = new() { OnFolded = PaintCompanion },
        [MonsterId.TrueScribe] = new() { OnEndTurn = OnTurn(5, card => card.Board.Purse.goldAmount = 0) },
    }.ToFrozenDictionary();

    /// <summary>
    /// The Ringmaster's filter in BossRules calls this as well. A monster without a row has no Aura
    /// and so passes that part of the filter.
    /// </summary>
    public static EnemyRule Of(MonsterId id) => Table.GetValueOrDefault(id, EnemyRule.None);

    /// <summary>
    /// The party is read anew on each call, so TrueSpy locks the slots of those present when the
    /// fight starts and unlocks the slots of those present when he folds.
    /// </summary>
    private static IEnumerable<DiceSlot> PartySlots(EnemyCard card) =>
        card.Board.Tabletop.Party.SelectMany(member => member.Slots);

    /// <summary>
    /// Feeds raises the slots of the card itself; this goes through the unmet slots of the whole
    /// tabletop, by 1 each and with no limit given.
    /// </summary>
    private static void MendTotals(EnemyCard toad) => toad.Board.Tabletop.Slots.Unmet().ForEach(slot => slot.RaiseTotal(1));

    private static void Scorch(EnemyCard cinderling, DropTarget target, DieValue die)
    {
        // Only a die that lands in a dice slot burns, and by its face: a 5 hurts the hero by 5,
        // and the same die on another drop target by nothing. TrueCook's row has no such check.
        if (target is DiceSlot) cinderling.Board.Hero.Hurt(die.Face);
    }

    private static void SpillDice(EnemyCard pinata)
    {
        // All or nothing: with room for only two dice in the tray, none are rolled.
        if (pinata.Board.Tray.Room >= 3) pinata.Board.Roller.RollDice(3, rollOnlyColoredDice: true);
    }

    /// <summary>
    /// The |= keeps the flag once it is set, so a plain die after a healer die does not clear it.
    /// The target is not looked at, so a healer die counts wherever it lands.
    /// </summary>
    private static void SeeRed(EnemyCard minotaur, DropTarget target, DieValue die) =>
        minotaur.Board.ThisStage.canFoldMinotaur |= die.Kind == DieKind.Healer;

    /// <summary>
    /// Spends the flag that SeeRed has set. The die that completes a slot counts for that same
    /// completion only if OnDieLanded runs before OnSlotCompleted.
    /// </summary>
    private static void Charge(EnemyCard minotaur, DiceSlot slot)
    {
        if (minotaur.Board.ThisStage.canFoldMinotaur) minotaur.Slay();
        // Cleared whether or not it was set, and only after the test above. A healer die therefore
        // counts for the next completed slot and not for later ones, and the flag does not outlive
        // a slain minotaur.
        minotaur.Board.ThisStage.canFoldMinotaur = false;
    }

    private static void PaintCompanion(EnemyCard artist)
    {
        var board = artist.Board;
        // The companion on the board comes first; with none there, the last one recorded in the
        // counters is the model.
        var model = board.Companion?.cardId ?? board.Counters.lastCompanionId;
        // Nothing is summoned when there is no companion to copy or when DarkTwin gives null for
        // it.
        if (model?.DarkTwin() is { } twin) board.Dealer.Summon(board.Catalogues[twin]);
    }
}
