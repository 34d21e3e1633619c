namespace Vantora.Tools.Staging;

/// <summary>The most that the board can hold.</summary>
internal static class FullestBoard
{
    /// <summary>Lays out six monsters with every kind of slot, an upgrade and a full tray beside the seated party.</summary>
    public static Table Crowd(this Table table)
    {
        string[][] slots =
        [
            ["Total120", "Total9"], ["Red", "Black"], ["Special", "Joker"],
            ["Heart", "Club"], ["Odd", "Total7"], ["Even", "Any"],
        ];
        table.Own(ItemId.WeepingStone);

        // The Weeping Stone makes elites from the seventh stage on.
        table.Deal([Table.Catalogues[MonsterId.Slime]], "2001*2001*2001*2001*2001*E1");
        for (var i = 0; i < 5; i++) table.WinFight();
        table.Board.Parser.SavedDraw =
            [.. Table.Catalogues.Monsters.Skip(40).Zip(slots, (row, rest) => row.WithSlots(["Triple", .. rest]))];
        table.WinFight();
        table.Hero.includesShield = true;
        table.Board.Tabletop.Seat(new UpgradeCardInfo(Table.Catalogues[UpgradeId.GrayDye]));
        Enum.GetValues<MonsterState>().ForEach(state => table.Monsters[0].States.Add(state, 2));
        table.Monsters[4].SilenceEnemy();
        Enum.GetValues<Suit>().ForEach(suit => table.Give(new SpecialDice(suit)));
        for (var i = 0; i < DiceTray.Limit - 5; i++) table.GiveDie(i / 2 % 6 + 1, (DieKind)(i % 6));
        return table;
    }
}
