namespace Vantora.Engine;

/// <summary>How a picture meets a size of other proportions.</summary>
public enum PictureFit { Contain, Stretch, Cover }

/// <summary>How a partly filled picture is uncovered: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>An SVG picture from the art folder, named without its extension; with no size it is drawn at its own.</summary>
public class Picture(string? art = null) : Graphic
{
    public string? Art { get; set; } = art;
    public PictureFit Fit { get; set; }

    /// <summary>When above 0, the width, in the picture's own units, of a border that does not stretch.</summary>
    public float NineSlice { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>Draws only the shape, in white, for the tint to colour: a flash or a shadow.</summary>
    public bool Silhouette { get; set; }

    /// <summary>The share of the screen's sharpness that it is painted with: soft rays need less, and so keep less memory.</summary>
    public float Detail { get; set; } = 1;
}
