/*
 * Checks three parts of the item display in a running scene: the inventory drawer, the badges of
 * new arrivals and the trinket shelf. Each test changes the state through the Table or its board,
 * lets the driver step or present, and then searches the scene for the nodes that came of it.
 */
namespace Vantora.Tests.Items;

public class InventoryViewTests
{
    [Fact]
    public void The_drawer_follows_the_inventory_with_stacks_spent_items_and_the_heros_own_dice()
    {
        var table = Table.With(HeroId.Warrior).Own(ItemId.ReapersContract).Own(ItemId.Apple).Fight();
        var scene = table.Driver.Scene;
        table.Click(scene.Get<TopBar>().InventoryButton).Driver.Present();

        // The drawer is already open here, so the entries below show that it follows later
        // changes, not just what it held when it opened.
        table.Own(ItemId.EverlastingFire, 2).Hit(50).Driver.Present();

        var entries = scene.All<InventoryEntry>();
        var texts = entries[2].Descendants<Label>().ConvertAll(label => label.Text);
        Assert.Equal([true, false, false], entries.Select(entry => entry.IsSpent));
        Assert.Contains("x 2", texts);
        Assert.Contains(texts, text => text.Contains("Gray Dice"));
    }

    [Fact]
    public void Only_the_newest_granted_item_keeps_its_badge_and_only_for_a_while()
    {
        var table = Table.With().Fight();
        var arrivals = table.Driver.Scene.All<ItemArrivals>()[0];
        table.Board.Grants.Grant([Table.Catalogues[ItemId.Hammer]]);
        table.Board.Grants.Grant([Table.Catalogues[ItemId.Garlic]]);

        // Garlic was granted after the Hammer, so the single icon left after 3 seconds must be the
        // Garlic; its tooltip confirms that below.
        var badge = Assert.Single(table.Driver.Step(3).Present().Scene.All<ItemIcon>(), icon => icon.IsWithin(arrivals));
        table.Driver.MovePointer(badge).Step(0.5f);
        Assert.Contains("Garlic", table.Driver.Scene.Get<ControlSystem>().TooltipMessage);

        // The badge counts as gone when a hit test at its place no longer finds it.
        Assert.NotEqual(badge, table.Driver.Step(10).Present().Scene.HitTest(badge.WorldPosition));
    }

    [Fact]
    public void The_shelf_holds_any_number_of_trinkets_within_its_part_of_the_bar()
    {
        var table = Table.With();
        table.Board.UseTrinkets([.. Table.Catalogues.Trinkets.TakeLast(5).Select(row => row.TrinketId)]);

        var icons = table.Driver.Present().Scene.All<TrinketShelf>()[0].Descendants<TrinketIcon>();

        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.Equal(5, icons.Count);
        Assert.All(icons, icon => Assert.True(icon.WorldBounds is { Left: >= 295, Right: <= 495 }));
    }
}
