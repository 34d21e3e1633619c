using System.Collections.Immutable;

namespace Vantora.Game.TurnLoop;

/// <summary>What the board remembers for a whole run. A record, so that Undo can take a copy.</summary>
public sealed record RunCounters
{
    public RunCounters(BoardSettings start)
    {
        rollAmount = start.RollAmount;
        dungeonMasterSpawnRoll = start.DungeonMasterSpawnRoll;
        d6SetBonusCoinAmount = start.D6SetBonusCoinAmount;
        amountOfTrinketsToUnlock = start.AmountOfTrinketsToUnlock;
        numericalDiceProbabilityList = [.. start.NumericalDiceProbabilityList.Select(kind => (DieKind)kind)];
    }

    /// <summary>Dice in a roll, without any bonus for the next roll alone.</summary>
    public int rollAmount { get; set; }

    /// <summary>Dice that the next roll alone has more, or fewer.</summary>
    public int rollAmountModificationCounter { get; set; }

    /// <summary>The pool from which each die's kind is drawn.</summary>
    public ImmutableList<DieKind> numericalDiceProbabilityList { get; set; }

    public int dungeonMasterSpawnRoll { get; set; }
    public int d6SetBonusCoinAmount { get; set; }
    public int amountOfTrinketsToUnlock { get; set; }
    public int totalRollCount { get; set; }
    public int totalTurnCount { get; set; }
    public int numOfD6SlotCompleted { get; set; }
    public int numOfDungeonMastersSpawned { get; set; }
    public int numOfItemsPurchased { get; set; }
    public int numOfMonstersFoldedByGhostOfALovedOne { get; set; }
    public int numOfSlotsToBeCompletedBySeerNextStage { get; set; }
    public int amountOfSilverCoinsDroppedLastStage { get; set; }

    /// <summary>How often the hero's ability has become ready.</summary>
    public int heroSkillReady { get; set; }

    /// <summary>How many dice of each colour have been rolled.</summary>
    public ImmutableDictionary<DieKind, int> DiceRolled { get; set; } = ImmutableDictionary<DieKind, int>.Empty;

    /// <summary>The last companion who fell for good.</summary>
    public CompanionId? lastCompanionId { get; set; }

    /// <summary>The face of the last die given to the Peasant.</summary>
    public int? amountOfSilverPeasantWillGrant { get; set; }

    /// <summary>The next hit on the hero does nothing.</summary>
    public bool isProtectedFromAttacks { get; set; }

    /// <summary>A blow was aimed at the hero to break the shield: the next hit that the shield holds takes all of it.</summary>
    public bool canBreakShield { get; set; }

    /// <summary>The next roll is followed by another in the same turn.</summary>
    public bool canDoubleRoll { get; set; }

    public int Rolled(DieKind kind) => DiceRolled.GetValueOrDefault(kind);

    public void CountRolled(DieKind kind) => DiceRolled = DiceRolled.SetItem(kind, Rolled(kind) + 1);

    /// <summary>Gives one plain share of the pool to a colour, or adds a share when no plain one is left.</summary>
    public void AddChanceOf(DieKind kind)
    {
        var pool = numericalDiceProbabilityList;
        var plain = pool.IndexOf(DieKind.Plain);
        numericalDiceProbabilityList = plain >= 0 ? pool.SetItem(plain, kind) : pool.Add(kind);
    }

    /// <summary>Makes the board's starting pool the one that this hero begins a run with.</summary>
    public void FitDicePoolTo(HeroCardInfo hero)
    {
        if (hero.hero.Tier > 1) AddChanceOf(DieKind.Dismantle);
        if (!hero.includesShield)
        {
            numericalDiceProbabilityList =
                numericalDiceProbabilityList.ConvertAll(kind => kind == DieKind.Shield ? DieKind.Plain : kind);
        }
        if (hero.HasSoul)
        {
            AddChanceOf(DieKind.Soul);
            AddChanceOf(DieKind.Soul);
        }
    }
}
