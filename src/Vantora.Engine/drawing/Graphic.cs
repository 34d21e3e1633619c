namespace Vantora.Engine;

/// <summary>A node that the host draws: a <see cref="Picture"/>, a <see cref="Box"/> or a <see cref="Label"/>.</summary>
public abstract class Graphic : Node
{
    private protected Graphic() => AsGraphic = this;

    /// <summary>Adds its light to what lies behind, for glows and flashes.</summary>
    public bool Additive { get; set; }

    /// <summary>How far the drawing may reach beyond the node's rectangle.</summary>
    internal virtual float Overhang => 0;
}
