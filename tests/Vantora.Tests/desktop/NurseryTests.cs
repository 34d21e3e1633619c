using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

public class NurseryTests
{
    [Fact]
    public void The_newest_objects_are_collected_once_they_fill_the_room_and_the_count_starts_again()
    {
        var nursery = new Nursery(bytes: 1 << 20);
        nursery.Tidy();
        var collections = GC.CollectionCount(0);

        var kept = new List<byte[]>();
        for (var i = 0; i < 80; i++) kept.Add(new byte[16 << 10]);
        Assert.True(nursery.Tidy());
        Assert.True(GC.CollectionCount(0) > collections);

        kept.Add(new byte[16 << 10]);
        Assert.False(nursery.Tidy());
        GC.KeepAlive(kept);
    }
}
