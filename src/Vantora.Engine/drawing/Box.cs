namespace Vantora.Engine;

/// <summary>A rounded rectangle: a panel, a frame or, blurred, a shadow or glow.</summary>
public class Box : Graphic
{
    public Color Fill { get; set; }

    /// <summary>When set, the fill blends down to this colour.</summary>
    public Color? FillBottom { get; set; }
    public float Radius { get; set; }
    public Color Outline { get; set; }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set; } = 3;

    /// <summary>When above 0, the length of the outline's dashes.</summary>
    public float Dash { get; set; }

    /// <summary>How far the edge fades out beyond the rectangle.</summary>
    public float Blur { get; set; }

    internal override float Overhang => Blur;
}
