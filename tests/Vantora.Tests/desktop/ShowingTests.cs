using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

/// <summary>When the window shows what it has drawn, on time and late.</summary>
public class ShowingTests
{
    /// <summary>Plays frames whose time to spare is given, as the window does, and checks every step.</summary>
    [Theory]
    [InlineData(new double[] { 9, 9, 9, 9 }, true, 0)]
    [InlineData(new double[] { 0, 0, 0, 0, 0 }, true, 4)]
    [InlineData(new double[] { 0, 0, 6, 0.5, 0, 12, 12 }, true, 4)]
    [InlineData(new double[] { 0, 0, 0 }, false, 0)]
    public void Each_frame_is_shown_once_in_order_before_the_next_is_drawn_and_before_any_wait(
        double[] spares, bool canFlush, int expectedFlushes)
    {
        var (drawn, shown, flushes) = (0, new List<int>(), 0);
        var showing = new Showing(() => shown.Add(drawn), () => canFlush && ++flushes > 0);

        foreach (var spare in spares)
        {
            showing.BeforeDrawing();
            Assert.Equal(Enumerable.Range(1, drawn), shown);

            drawn++;
            showing.AfterDrawing(isFirst: drawn == 1);
            showing.BeforeWaiting(spare);
            if (spare >= 1) Assert.Equal(drawn, shown.Count);
        }

        showing.BeforeDrawing();
        Assert.Equal(Enumerable.Range(1, drawn), shown);
        Assert.Equal(expectedFlushes, flushes);
    }
}
