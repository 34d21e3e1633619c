namespace Vantora.Engine;

/// <summary>A disc that falls and collides while it is a child of a <see cref="PhysicsBox"/>.</summary>
public class CircleBody : Node
{
    /// <summary>By default half the node's width.</summary>
    public float Radius { get => field > 0 ? field : Size.X / 2; set; }
    public Vector2 Velocity { get; internal set; }

    /// <summary>Switch it off while the body is dragged or tweened; left outside its box, it flies back in.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            Velocity = Vector2.Zero;
            (Parent as PhysicsBox)?.WakeUp();
        }
    } = true;

    /// <summary>Changes the velocity, in units a second.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        Velocity += impulse;
        (Parent as PhysicsBox)?.WakeUp();
    }
}
