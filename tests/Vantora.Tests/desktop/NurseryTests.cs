using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

public class NurseryTests
{
    [Fact]
    public void The_newest_objects_are_collected_once_the_program_has_filled_the_room_and_the_count_starts_again()
    {
        var made = 0L;
        var nursery = new Nursery(bytes: 1 << 20, () => made);
        nursery.Tidy();

        // A collection that another thread causes starts the count again, so the room may take more than one filling.
        var (collections, tidied) = (GC.CollectionCount(0), false);
        while (!tidied && made < 1000 << 20)
        {
            made += 64 << 10;
            tidied = nursery.Tidy();
        }
        Assert.True(tidied);
        Assert.True(made >= 1 << 20, $"It collected after {made} bytes.");
        Assert.True(GC.CollectionCount(0) > collections);

        made += 64 << 10;
        Assert.False(nursery.Tidy());
    }
}
