/*
 * Gives each boss its behaviour as a row of data: Of turns a boss id into an EnemyRule, whose
 * delegates take the boss's card when they run. A row is put together from the EnemyMoves verbs,
 * inline lambdas and the private methods below. The rules are static and shared by all games in
 * the process, so they keep no fight state of their own; what changes is written to the card, its
 * minions or its board.
 */
using System.Collections.Frozen;
using static Vantora.Game.Cards.EnemyMoves;

namespace Vantora.Game.Cards;

/// <summary>What each boss does.</summary>
internal static class BossRules
{
    private const int RisenSlimeAttack = 3;

    /// <summary>
    /// A property left out keeps its EnemyRule default, so a row states only what differs. The
    /// Ringmaster's filter is a lambda, so MonsterRules is asked at the moment of summoning and not
    /// while this table is built.
    /// </summary>
    private static readonly FrozenDictionary<BossId, EnemyRule> Table = new Dictionary<BossId, EnemyRule>
    {
        [BossId.VampireCount] = new()
        {
            AfterAttack = Feeds(limit: ValueSlot.Most),
            OnEndTurn = Summons(MonsterId.VampireBat, MonsterId.Ghoul, MonsterId.Thrall),
        },
        [BossId.SlimeKing] = new()
        {
            Escort = [MonsterId.Slime, MonsterId.Slime, MonsterId.Slime, MonsterId.Slime],
            StandsInMiddle = true,
            MinionsKeepAttack = true,
            OnEndTurn = Congeal,
        },
        [BossId.Thornmother] = new()
        {
            Escort = [MonsterId.ThornVine, MonsterId.ThornVine, MonsterId.SnappingBud, MonsterId.SnappingBud],
            StandsInMiddle = true,
            BendsRow = true,
            OnEndTurn = Regrow,
        },
        [BossId.Illusionist] = new() { Illusions = 4 },
        [BossId.Phoenix] = new() { MayRise = true, OnEndTurn = Summons(MonsterId.Cinderling) },
        [BossId.Ringmaster] = new()
        {
            OnEndTurn = SummonsAny(row => row.Tier < MonsterCard.MinibossTier && MonsterRules.Of(row.CardId).Aura is null),
        },
        [BossId.Lich] = new() { Escort = [MonsterId.Skeleton, MonsterId.Skeleton], OnEndTurn = Summons(MonsterId.Skeleton) },
        [BossId.PowderColossus] = new() { OnSlotCompleted = (card, _) => card.Board.Hero.Hurt(15) },
        [BossId.Shapeshifter] = new()
        {
            StartsLocked = (card, slot) => slot.Group != card.diceSlots[^1],
            KeepsAttack = true,
            OnSlotCompleted = ChangeShape,
        },
        [BossId.SleepingDragon] = new() { SecondForm = BossId.WokenDragon },
        [BossId.WokenDragon] = new() { KeepsAttack = true, OnEndTurn = GainsAttack(2) },
    }.ToFrozenDictionary();

    /// <summary>
    /// A boss without a row gets EnemyRule.None rather than an exception, so callers find null
    /// hooks and false flags.
    /// </summary>
    public static EnemyRule Of(BossId id) => Table.GetValueOrDefault(id, EnemyRule.None);

    private static IEnumerable<MonsterCardInfo> Minions(EnemyCard boss) => boss.Board.Tabletop.Enemies.OfType<MonsterCardInfo>();

    /// <summary>The king's open slots mend, fallen slimes rise, and the others grow.</summary>
    private static void Congeal(EnemyCard king)
    {
        // Mending goes by group: a group that is met is left alone, while every member of an unmet
        // one is reset.
        king.diceSlots.Where(group => !group.isConditionMet).SelectMany(group => group.Members).ForEach(slot => slot.Reset());
        foreach (var minion in Minions(king))
        {
            if (minion is { isFolded: true, cardId: MonsterId.Slime })
            {
                minion.StandUp();
                // Written after StandUp, so the slime ends up with 3 whatever attack it fell with.
                // The branches exclude each other, so it does not also grow to 4 at this turn's
                // end.
                minion.damageSlot.Value = RisenSlimeAttack;
            }
            else if (!minion.isFolded)
            {
                minion.damageSlot.IncreaseEnemyDamage(1);
            }
        }
    }

    /// <summary>A cut plant stays down for one turn's end and is back at the next.</summary>
    private static void Regrow(EnemyCard mother)
    {
        var plants = Minions(mother).Where(card => card.cardId is MonsterId.ThornVine or MonsterId.SnappingBud);
        foreach (var plant in plants.Where(plant => plant.isFolded))
        {
            if (plant.willUnfold) plant.StandUp();
            // Read after StandUp, so a plant that has risen loses its mark and one still down
            // gains it. Cut in turn 1, it is marked at that turn's end and stands up at the end of
            // turn 2.
            plant.willUnfold = plant.isFolded;
        }
    }

    private static void ChangeShape(EnemyCard shifter, DiceSlot slot)
    {
        shifter.Board.Undo.Forget();
        // One filled slot is not enough, its whole group must be met. Once no slot is locked, a
        // further completion opens nothing and adds no attack.
        if (!slot.Group.isConditionMet || shifter.Slots.LastOrDefault(other => other.IsLocked) is not { } next) return;

        // Locked slots are taken from the back. StartsLocked leaves only the last group open, so
        // with three groups the second opens next and then the first, each for 5 more attack.
        next.Group.Members.Unlock(SlotLock.Enemy);
        shifter.damageSlot.IncreaseEnemyDamage(5);
    }
}
