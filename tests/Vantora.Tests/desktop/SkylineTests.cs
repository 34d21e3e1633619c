/*
 * Packs rectangles into a Skyline sheet and checks the place that Reserve gives each one. One test
 * fills a large sheet with random sizes and measures how much is covered, while the others pin
 * exact places and refusals on a small sheet. Each test builds its own Skyline, and reservations
 * add up within it, so the order of the Reserve calls decides the result.
 */
using Vantora.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Vantora.Tests.Desktop;

public class SkylineTests
{
    [Theory]
    [InlineData(1, 16, 400, 16, 200)]
    [InlineData(4, 20, 200, 20, 60)]
    [InlineData(3, 8, 64, 8, 512)]
    public void Mixed_rectangles_fill_most_of_the_sheet_without_overlapping(int seed, int narrowest, int widest, int lowest, int highest)
    {
        var (sheet, random) = (new Skyline(1024, 1024), new Random(seed));
        List<Xna.Rectangle> placed = [];
        // Refusals are counted in total and not in a row, so smaller rectangles still get a chance
        // at the gaps after a large one was refused.
        for (var refused = 0; refused < 20;)
        {
            var (wide, high) = (random.Next(narrowest, widest + 1), random.Next(lowest, highest + 1));
            if (sheet.Reserve(wide, high) is not { } place)
            {
                refused++;
                continue;
            }
            var rectangle = new Xna.Rectangle(place.X, place.Y, wide, high);
            Assert.True(new Xna.Rectangle(0, 0, 1024, 1024).Contains(rectangle), $"{rectangle} leaves the sheet.");
            Assert.DoesNotContain(placed, other => other.Intersects(rectangle));
            placed.Add(rectangle);
        }

        var filled = placed.Sum(each => (double)each.Width * each.Height) / (1024 * 1024);
        Assert.True(filled > 0.78, $"Only {filled:P0} of the sheet was filled.");
    }

    [Fact]
    public void A_rectangle_goes_into_the_room_beside_a_taller_one_before_it_goes_higher()
    {
        var sheet = new Skyline(100, 100);
        Assert.Equal(new Xna.Point(0, 0), sheet.Reserve(40, 90));
        Assert.Equal(new Xna.Point(40, 0), sheet.Reserve(60, 30));
        Assert.Equal(new Xna.Point(40, 30), sheet.Reserve(60, 60));
        // The columns now stand level at 90 (0 + 90 on the left, 30 + 60 on the right), so a strip
        // of full width takes the last 10 rows and leaves no room even for 1 by 1.
        Assert.Equal(new Xna.Point(0, 90), sheet.Reserve(100, 10));
        Assert.Null(sheet.Reserve(1, 1));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(101, 10)]
    [InlineData(10, 101)]
    public void A_rectangle_that_cannot_be_on_the_sheet_is_refused(int wide, int high) =>
        Assert.Null(new Skyline(100, 100).Reserve(wide, high));
}
