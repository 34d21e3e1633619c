using System.Text.Json;

namespace Vantora.Tests;

/// <summary>What a player reads off the table, in forms that a table of cases can hold.</summary>
internal static class TableReadings
{
    /// <summary>The slots in a line, such as "Total5 met locked".</summary>
    public static string Read(this IEnumerable<DiceSlot> slots) =>
        string.Join(' ', slots.Select(slot => slot.isConditionMet ? "met" : slot.IsLocked ? "locked" : $"{slot.Condition}"));

    /// <summary>The slots of every enemy from left to right, such as "Total5 met | Odd".</summary>
    public static string ReadEnemies(this Table table) =>
        string.Join(" | ", table.Board.Tabletop.Enemies.Reverse().Select(enemy => enemy.Slots.Read()));

    public static int[] Attacks(this Table table) => [.. table.Board.Tabletop.Enemies.Reverse().Select(enemy => enemy.damage)];

    public static List<DieValue> LooseDice(this Table table) => table.Board.Tray.LooseDice.ConvertAll(die => die.Value);

    /// <summary>The coins that lie on the table.</summary>
    public static (int Gold, int Silver) Dropped(this Table table) =>
        (table.Board.Loot.Coins.Count(coin => coin.IsGold), table.Board.Loot.Coins.Count(coin => !coin.IsGold));

    /// <summary>How many effects are on show over a piece. Only a board that has been drawn lately shows any.</summary>
    public static int EffectsOver(this Table table, Node piece) =>
        table.Board.Effects.Children.Count(effect => Vector2.Distance(effect.WorldPosition, piece.WorldPosition) < 1);

    /// <summary>How many ability buttons show the rays of an ability that acts.</summary>
    public static int Flashes(this Table table) =>
        table.Board.Effects.Descendants<Picture>().Count(picture => picture.Art == "fx-rays");

    public static int TimesHeard(this Table table, Sound sound) =>
        table.Driver.Host.Audio.Played.Count(played => played.Clip == JsonNamingPolicy.KebabCaseLower.ConvertName($"{sound}"));

    public static Table Slay(this Table table, EnemyCard enemy)
    {
        enemy.Slay();
        return table.Settle();
    }

    /// <summary>Sets how many dice a roll has and the kinds they come in, and keeps the Dungeon Master away.</summary>
    public static Table Rolling(this Table table, int dice, params DieKind[] kinds)
    {
        var counters = table.Board.Counters;
        (counters.rollAmount, counters.dungeonMasterSpawnRoll) = (dice, 99);
        counters.numericalDiceProbabilityList = kinds is [] ? [DieKind.Plain] : [.. kinds];
        return table;
    }
}
