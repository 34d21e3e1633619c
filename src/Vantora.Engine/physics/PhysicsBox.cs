using System.Runtime.InteropServices;

namespace Vantora.Engine;

/// <summary>Four walls at the node's edges, within which its <see cref="CircleBody"/> children fall and pile up.</summary>
public class PhysicsBox : Node
{
    private const int SolverPasses = 3;
    private const float Bounce = 0.35f;
    private const float SlowestBounce = 150;
    private const float Friction = 0.9f;
    private const float ReturnSpeed = 1800;
    private const float RestSpeed = 4;

    // Motion is damped more and more after a disturbance, so that even an overfull box comes to rest.
    private const float LivelySeconds = 1;
    private const float CalmingSeconds = 1.5f;

    private readonly List<Disc> _discs = [];
    private float _awakeSeconds;

    public Vector2 Gravity { get; set; } = new(0, 1800);
    public bool IsAtRest { get; private set; }

    public void WakeUp() => (IsAtRest, _awakeSeconds) = (false, 0);

    protected override void FixedUpdate()
    {
        if (IsAtRest) return;

        _awakeSeconds += Scene.FixedStep;
        var liveliness = Math.Clamp(1 - (_awakeSeconds - LivelySeconds) / CalmingSeconds, 0, 1);
        Launch(liveliness);

        var discs = CollectionsMarshal.AsSpan(_discs);
        for (var pass = 0; pass < SolverPasses; pass++) Separate(discs, liveliness);

        var fastest = 0f;
        foreach (ref var disc in discs) fastest = Math.Max(fastest, Land(disc));
        IsAtRest = fastest < RestSpeed && _awakeSeconds > LivelySeconds;
    }

    private protected override void OnChildrenChanged() => WakeUp();

    /// <summary>Moves each body as if nothing were in its way.</summary>
    private void Launch(float liveliness)
    {
        _discs.Clear();
        foreach (var child in ChildItems)
        {
            if (child is not CircleBody { IsSimulated: true, Active: true } body) continue;

            var reach = Vector2.Max(Vector2.Zero, Size / 2 - new Vector2(body.Radius));
            var wayIn = Vector2.Clamp(body.Position, -reach, reach) - body.Position;
            if (wayIn.Length() > ReturnSpeed * Scene.FixedStep)
            {
                body.Position += Vector2.Normalize(wayIn) * ReturnSpeed * Scene.FixedStep;
                _awakeSeconds = 0;
                continue;
            }

            body.Position += wayIn;
            body.Velocity = (body.Velocity + Gravity * Scene.FixedStep) * liveliness;
            _discs.Add(new Disc(body, body.Radius, reach) { Position = body.Position + body.Velocity * Scene.FixedStep });
        }
    }

    private static void Separate(Span<Disc> discs, float stiffness)
    {
        for (var i = 0; i < discs.Length; i++)
        {
            ref var a = ref discs[i];
            foreach (ref var b in discs[(i + 1)..])
            {
                var (apart, touching) = (b.Position - a.Position, a.Radius + b.Radius);
                if (apart.LengthSquared() >= touching * touching) continue;

                // Discs dropped on one spot would otherwise balance in a tower.
                if (Math.Abs(apart.X) < 0.01f) apart.X = i % 2 == 0 ? 0.5f : -0.5f;
                var push = Vector2.Normalize(apart) * (touching - apart.Length()) / 2 * stiffness;
                a.Position -= push;
                b.Position += push;
                a.IsTouching = b.IsTouching = true;
            }
            a.Position = Vector2.Clamp(a.Position, -a.Reach, a.Reach);
        }
    }

    /// <summary>Gives a body its solved place and the velocity that follows from it, and returns its speed.</summary>
    private static float Land(in Disc disc)
    {
        var (body, before) = (disc.Body, disc.Body.Velocity);
        var velocity = (disc.Position - body.Position) / Scene.FixedStep;

        // Being pushed out of an overlap must not shoot a body away.
        if (velocity.Length() > before.Length()) velocity *= before.Length() / velocity.Length();
        var speed = Vector2.Distance(disc.Position, body.Position) / Scene.FixedStep;

        var atWall = Vector2.Abs(disc.Position) - disc.Reach;
        var rebound = -Vector2.CopySign(before, disc.Position) * Bounce;
        if (atWall.X >= 0 && Math.Abs(before.X) > SlowestBounce) velocity.X = rebound.X;
        if (atWall.Y >= 0 && Math.Abs(before.Y) > SlowestBounce) velocity.Y = rebound.Y;
        if (atWall.Y >= 0 || disc.IsTouching) velocity.X *= Friction;

        body.Position = disc.Position;
        body.Velocity = velocity;
        return speed;
    }

    /// <summary>A body during one step; its reach is how far its centre may be from the box's.</summary>
    private record struct Disc(CircleBody Body, float Radius, Vector2 Reach)
    {
        public Vector2 Position;
        public bool IsTouching;
    }
}
