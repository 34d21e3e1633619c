/*
 * Finds out which pieces on a prepared table an ability may be aimed at. Lay sets up the table and
 * Of uses a card's ability there and returns the names of the choosable pieces; Of depends on the
 * order in which Lay summons the monsters.
 */
namespace Vantora.Tests.Cards;

/// <summary>A table with one of everything that an ability might be aimed at.</summary>
internal static class ChoiceTargets
{
    public static Table Lay(Table table)
    {
        table.Deal(Table.Catalogues[BossId.PowderColossus].WithSlots("Odd"));
        table.Board.Dealer.Summon(Table.Monster("Exact4", "Total9", "Exact1"));
        table.Board.Dealer.Summon(Table.Monster("Exact4"));
        table.Board.Dealer.Summon(Table.Monster(MonsterId.DungeonMaster, "Exact4"));
        table.Board.Dealer.Summon(Table.Monster("Any"));
        // The fourth monster is folded, the first one's Exact1 is met and the second is silenced,
        // which gives Of a piece in each of these states.
        table.Settle().Slay(table.Monsters[3]).Drop(1, table.Monsters[0].Slots[2]).Monsters[1].SilenceEnemy();
        return table;
    }

    /// <summary>Uses the card's ability and names what it may then be aimed at.</summary>
    public static string Of(Table table, PartyCard user)
    {
        // The table needs a seated companion with a slot, whichever card is the user. The names
        // come back in the order of this list, and the text is empty if nothing can be chosen.
        var (die, monsters) = (table.GiveDie(1), table.Monsters);
        (string Name, BoardPiece Piece)[] pieces =
        [
            ("exact", monsters[0].Slots[0]), ("total", monsters[0].Slots[1]), ("met", monsters[0].Slots[2]),
            ("hidden", monsters[1].Slots[0]), ("locked", monsters[2].Slots[0]), ("attack", monsters[0].damageSlot),
            ("set", table.Board.d6Set.setSlots[0]), ("companion", table.Companion.Slots[0]), ("die", die), ("boss", table.Boss),
            ("monster", monsters[0]), ("silenced", monsters[1]), ("master", monsters[2]), ("folded", monsters[3]),
        ];

        table.UseAbility(user);
        return string.Join(' ', pieces.Where(each => table.Board.Tabletop.IsChoosable(each.Piece)).Select(each => each.Name));
    }
}
