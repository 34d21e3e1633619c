/*
 * Carries a monster from its arrival to its end: its damage, its choice of target and what its
 * death sets off. OnSlain looks at the enemies left on the table and closes the fight when none
 * remain, while OnFolded decides whether the card stands up again, takes a second form or drops
 * its loot through MonsterLoot. Both ask WillBeConjured, whose answer rests on the stage's count
 * of folded enemies, and OnFolded itself raises that count.
 */
namespace Vantora.Game.Cards;

/// <summary>A monster on the table.</summary>
public sealed class MonsterCardInfo(MonsterCard row) : EnemyCard(row)
{
    private const int MinibossSoul = 5;

    public MonsterCard monster => (MonsterCard)Row;

    public MonsterId cardId => monster.CardId;

    public override EnemyRule Rule => MonsterRules.Of(cardId);

    public bool IsDungeonMaster => cardId == MonsterId.DungeonMaster;

    /// <summary>Only the monsters that open a fight can arrive as elites.</summary>
    public bool MayBeElite { get; init; }

    public bool IsElite { get; private set; }

    /// <summary>The Thornmother has begun to mend this folded card.</summary>
    public bool willUnfold { get; set; }

    protected override int HitEffect => Board.Hero.hero.SlashVFX;

    /// <summary>The Conjurer's Contract raises the first monster to fall in a stage.</summary>
    private bool WillBeConjured =>
        Board.ThisStage.numOfEnemiesFoldedThisStage == 0 && Board.Inventory.IsActive(ItemId.ConjurersContract);

    internal override void Arrive()
    {
        base.Arrive();
        if (MayBeElite) IsElite = Elites.ConvertToEliteMonster(this);
    }

    protected override void Fill(CardRow row)
    {
        base.Fill(row);
        // Comes after base.Fill because it doubles the printed damage: 4 becomes 8, except in a
        // boss stage.
        if (Board.Inventory.Has(TrinketId.GoldenHorseshoe) && Board.Parser.CurrentKind != StageType.Boss) damageSlot.Value *= 2;
    }

    protected override Target ChooseTarget(Target drawn)
    {
        // The first match wins. Brave Hero's Soul binds even the Dungeon Master, who otherwise
        // keeps the drawn target whatever the later rules say. Love in a Bottle outranks the
        // monster's own preference, and the Pact of Sacrifice counts only where there is no
        // preference.
        if (Board.Inventory.Has(TrinketId.BraveHerosSoul)) return Target.Hero;
        if (IsDungeonMaster) return drawn;
        if (Board.Inventory.Has(TrinketId.LoveInABottle)) return Target.Companion;
        return Rule.Prefers ?? (Board.Inventory.IsActive(ItemId.PactOfSacrifice) ? Target.Companion : drawn);
    }

    protected override void OnSlain()
    {
        var others = Board.Tabletop.activeMonsters;
        if (others.Count == 0) Board.ThisStage.IsTurnMeterShown = false;
        // A monster that will come back has not ended the fight, so no ability is locked and no
        // Chisel die is rolled.
        if (Rule.SecondForm is not null || WillBeConjured) return;

        // Matches when exactly one monster is left and it is a Dungeon Master. With two servants,
        // the first death leaves two cards and changes nothing; the second leaves him alone, and
        // he is slain too.
        if (others is [{ IsDungeonMaster: true } master])
        {
            master.Slay();
            StopFreeRolls();
        }
        if (others.Count > 0) return;

        var hadMiniboss = Board.Tabletop.Enemies.Any(enemy => enemy is MonsterCardInfo { monster.IsMiniboss: true });
        if (Board.Parser.CurrentKind != StageType.Boss && !hadMiniboss) StopFreeRolls(traced: true);

        var chisels = Board.Inventory.Active(ItemId.Chisel);
        // The dice come together or not at all: three Chisels with room for two dice roll none.
        if (Board.Tabletop.activeBosses.Count == 0 && chisels <= Board.Tray.Room)
        {
            Board.Roller.RollDice(chisels, selectedDiceType: DieKind.Ability);
        }
    }

    protected override void PayForKill()
    {
        Board.Hero.AddSoul(monster.IsMiniboss ? MinibossSoul : 1);
        if (!IsDungeonMaster) Board.AddDiceToNextRoll(Board.Inventory.Owned(ItemId.SharksTeeth));
        Board.Hero.Heal(ItemId.Bloodbloom);
    }

    protected override void OnFolded()
    {
        // Must be read before the count goes up, as the contract asks for a count of 0. For the
        // same reason it can't raise the card a second time in this stage.
        var isConjured = WillBeConjured;
        Board.ThisStage.numOfEnemiesFoldedThisStage++;
        if (isConjured)
        {
            StandUp();
            return;
        }

        Claw(ItemId.GriffonsClaw, damagePerHit: 3);
        Claw(ItemId.ShinyGriffonsClaw, damagePerHit: 5);
        // A card that changes form leaves no loot for the form it sheds.
        if (Rule.SecondForm is MonsterId form)
        {
            TurnInto(Board.Catalogues[form]);
            return;
        }

        Rule.OnFolded?.Invoke(this);
        MonsterLoot.Drop(this);
    }

    /// <summary>
    /// Jack and the Gambler could roll for ever on an empty table, so a won fight locks their abilities. Only the table's
    /// last monster says so in the trace, not the one that leaves a Dungeon Master alone.
    /// </summary>
    private void StopFreeRolls(bool traced = false)
    {
        if (Board.Hero.cardId == HeroId.Jack) Stop(Board.Hero);
        if (Board.Companion is { cardId: CompanionId.Gambler } gambler) Stop(gambler);

        void Stop(PartyCard card)
        {
            if (traced) App.Log.Info(SpecialAbility.ShineStopped);
            // PartyCard.Rest lifts this lock and resets the slots.
            card.Slots.Lock(SlotLock.Spent);
        }
    }

    private void Claw(ItemId claw, int damagePerHit)
    {
        if (!Board.Inventory.IsActive(claw)) return;

        var totals = Board.Tabletop.OpenTotals;
        // One hit for each active copy, but no more than there are open totals: five copies and
        // two totals give two hits.
        for (var hits = Math.Min(Board.Inventory.Active(claw), totals.Count); hits > 0; hits--)
        {
            Board.Random.Pick(totals).UpdateTotalSlot(damagePerHit);
        }
        Board.Undo.Forget();
    }
}
