using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

public class NurseryTests
{
    [Fact]
    public void The_newest_objects_are_collected_once_they_fill_the_room_and_the_count_starts_again()
    {
        const int Chunk = 16 << 10;
        var nursery = new Nursery(bytes: 1 << 20);
        nursery.Tidy();

        // A collection that another thread causes starts the count again, so the room may take more than one filling.
        var (kept, collected) = (new List<byte[]>(), false);
        while (!collected && kept.Count < 1000)
        {
            kept.Add(new byte[Chunk]);
            collected = nursery.Tidy();
        }
        Assert.True(collected);
        Assert.True(kept.Count * Chunk >= 1 << 20, $"It collected after {kept.Count} chunks.");

        kept.Add(new byte[Chunk]);
        Assert.False(nursery.Tidy());
        GC.KeepAlive(kept);
    }
}
