/*
 * Checks that Dispatcher runs the actions handed to it on the next frame, in order, whatever
 * thread they come from and even if one of them throws.
 */
namespace Vantora.Tests.Services;

public class DispatcherTests
{
    private readonly HeadlessDriver _driver = HeadlessDriver.ForScene();

    [Fact]
    public void A_batch_outlives_a_failure_and_what_it_hands_in_waits_a_frame()
    {
        var (dispatcher, ran) = (new Dispatcher(_driver.App), "");
        // Without this the driver would throw the failure out of Frame instead of leaving it in
        // the log.
        _driver.RethrowsFailures = false;
        dispatcher.Run(() => dispatcher.Run(() => ran += "later"));
        dispatcher.Run(() => throw new InvalidOperationException());
        dispatcher.Run(() => ran += "now ");

        _driver.Frame();
        Assert.Equal("now ", ran);
        _driver.Frame();

        Assert.Equal("now later", ran);
        Assert.Single(_driver.Host.Log.Errors);
    }

    [Fact]
    public async Task Actions_from_many_threads_each_run_once_in_their_thread_s_order()
    {
        var dispatcher = new Dispatcher(_driver.App);
        // A plain List is enough, as the actions add to it only while this test drives a frame.
        List<(int Producer, int Number)> ran = [];
        var numbers = Enumerable.Range(0, 2000).ToList();

        var producers = Task.WhenAll(Enumerable.Range(0, 4).Select(producer =>
            Task.Run(() => numbers.ForEach(number => dispatcher.Run(() => ran.Add((producer, number)))))));
        while (!producers.IsCompleted) _driver.Frame();
        await producers;
        // Picks up actions handed in after the loop's last frame.
        _driver.Frame();

        Assert.Equal(4 * numbers.Count, ran.Count);
        Assert.All(ran.GroupBy(each => each.Producer, each => each.Number), run => Assert.Equal(numbers, run));
    }
}
