/*
 * Drops discs into a PhysicsBox in a headless game, steps time until the box reports rest, and
 * then checks where the discs lie.
 */
namespace Vantora.Tests.Engine;

/// <summary>Discs in a box, as many as a purse can hold.</summary>
public class PhysicsTests
{
    private const float Diameter = 24;

    private readonly HeadlessDriver _game = HeadlessDriver.ForScene();

    [Theory]
    [InlineData(360, 1, 0.6)]
    [InlineData(360, 8, 0.6)]
    [InlineData(100, 1, 0)]
    public void Ninety_nine_discs_dropped_on_one_spot_spread_out_and_come_to_rest_inside(float side, float speed, double leastGap)
    {
        _game.App.TimeScale = speed;
        var box = _game.Scene.Root.Add(new PhysicsBox { Size = new Vector2(side) });
        var discs = Enumerable.Range(0, 99).Select(_ => box.Add(new CircleBody { Size = new Vector2(Diameter) })).ToList();

        _game.StepUntil(() => box.IsAtRest, limitSeconds: 4);

        var gaps = discs.Select(disc =>
            discs.Where(other => other != disc).Min(other => Vector2.Distance(disc.Position, other.Position)));
        // Gaps count in diameters: 1 is touching, 0.6 lets neighbours overlap by 40 percent. The
        // box of 100 gets 0, because 99 discs cover about 44,800 square units and it has 10,000.
        Assert.InRange(gaps.Min() / Diameter, leastGap, 1.01);
        // The negative margin of 11.9 shrinks the box, so a disc may stick out by 0.1 at most.
        Assert.All(discs, disc => Assert.True(box.WorldBounds.Inflate(0.1f - Diameter / 2).Contains(disc.WorldPosition)));
    }

    [Fact]
    public void A_held_disc_stays_put_and_flies_back_to_the_floor_when_let_go_outside()
    {
        var box = _game.Scene.Root.Add(new PhysicsBox { Size = new Vector2(200) });
        var disc = box.Add(new CircleBody { Size = new(Diameter), Position = new(900, -500), IsSimulated = false });

        _game.Step(3);
        Assert.Equal(new Vector2(900, -500), disc.Position);

        disc.IsSimulated = true;
        _game.StepUntil(() => box.IsAtRest, limitSeconds: 5);
        // Positions count from the middle of the box: 100 - 12 = 88 both ways is its lower right
        // corner.
        Assert.Equal(new Vector2(100 - Diameter / 2), disc.Position);
    }
}
