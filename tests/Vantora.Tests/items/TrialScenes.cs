namespace Vantora.Tests.Items;

/// <summary>The short scenes that trials play, and the numbers that they read.</summary>
internal static class TrialScenes
{
    extension(Table table)
    {
        public int Hp => table.Hero.hp;
        public int Shield => table.Hero.shield;
        public int CompanionHp => table.Board.Companion?.hp ?? 0;
        public int Gold => table.Board.Purse.goldAmount;
        public int Silver => table.Board.Purse.silverAmount;
        public int Copies => table.Board.Inventory.TotalAmount;
        public int Dice => table.Board.Tray.LooseDice.Count;
        public int ColoredDice => table.Board.Tray.LooseDice.Count(die => die.Value.IsColored);
        public int HeroSlotsMet => table.Hero.Slots.Count(slot => slot.isConditionMet);
        public int CompanionSlotsMet => table.Companion.Slots.Count(slot => slot.isConditionMet);
        public int MonsterSlotsMet => table.Monsters.SelectMany(monster => monster.Slots).Count(slot => slot.isConditionMet);
        public int Slain => table.Monsters.Count(monster => monster.isFolded);
        public DiceSlot Slot => table.Monsters[0].Slots[0];
        public int Total => table.Slot.Condition.Number;

        public int DiceOf(DieKind kind) => table.Board.Tray.LooseDice.Count(die => die.Value.Kind == kind);

        /// <summary>A fight against like monsters, each with one slot and an attack of 3 unless told otherwise.</summary>
        public Table Fight(string slot = "Total20", int monsters = 1, int attack = 3) =>
            table.Deal([.. Enumerable.Repeat(Table.Monster(slot) with { Damage = attack }, monsters)], "2001*2001*2001");

        public Table Win() => table.Fight().WinFight();

        public Table SlayOne() => table.Do(_ => table.Monsters[0].Slay());

        /// <summary>Makes the run's nth roll.</summary>
        public Table RollNumber(int roll) => table.Do(board => board.Counters.totalRollCount = roll - 1).Roll();

        /// <summary>A roll after which exactly these plain dice lie in the tray.</summary>
        public Table RollFaces(params int[] faces)
        {
            foreach (var face in faces) table.GiveDie(face);
            return table.Do(board => board.Counters.rollAmount = 0).Roll();
        }

        /// <summary>Rolls a full tray from a pool of kinds.</summary>
        public Table RollMany() => table.Fight().Do(board => board.Counters.rollAmount = 20).Roll();

        public Table Pool(params DieKind[] kinds) => table.Do(board => board.Counters.numericalDiceProbabilityList = [.. kinds]);

        public Table Hit(int damage) => table.Do(board => board.Hero.Hurt(damage));

        public Table HitCompanion(int damage) => table.Do(board => board.Companion!.Hurt(damage));

        /// <summary>A store with one item that costs 5.</summary>
        public Table Shop(ItemType type = ItemType.Passive) =>
            table.Deal(Table.Catalogues[ItemId.Hammer] with { Price = 5, ItemType = type });

        /// <summary>Passes a first store and enters a stage whose cards are drawn by these tokens.</summary>
        public Table Visit(string tokens) =>
            table.Deal([Table.Catalogues[ItemId.Apple]], $"{tokens}*2001").Do(board => board.Store.PassOnClick());

        public int TierOffered(string token) => table.Visit(token).Board.Parser.Drawn[0].Tier;

        public int PriceOf(ItemType type) => table.Shop(type).Board.Store.Cards[0].priceSlot.price;

        public Table Do(Action<BoardManager> action)
        {
            action(table.Board);
            return table.Settle();
        }
    }
}
