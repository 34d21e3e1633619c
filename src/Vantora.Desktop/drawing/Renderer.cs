using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Viewport = Vantora.Engine.Viewport;

namespace Vantora.Desktop;

/// <summary>Draws a scene's list of graphics as patches of cached rasters.</summary>
internal sealed partial class Renderer : IDisposable
{
    /// <summary>The rasters may take this much memory, and as much again as so many screens.</summary>
    private const long BudgetBytes = 10 << 20;
    private const long BudgetScreens = 2;
    private const float SmallestScale = 0.005f;

    /// <summary>A picture's drawing is let go once it has not been painted for so long, and looked for once a second.</summary>
    private static readonly TimeSpan Unpainted = TimeSpan.FromSeconds(5);

    private static readonly Rect Everything = Rect.Around(Vector2.Zero, new Vector2(1 << 16));

    private readonly GraphicsDevice _device;
    private readonly ArtLibrary _library;
    private readonly Typefaces _typefaces;
    private readonly DrawList _list = new();
    private readonly Stopwatch _effort = new();
    private readonly RasterCache<PictureLook> _pictures;
    private readonly RasterCache<BoxLook> _boxes;
    private readonly RasterCache<TextLook> _texts;
    private Scene? _scene;
    private bool _mustBeWhole;
    private Rect _screen;
    private float _pictureSharpness;
    private long _nextLettingGo;

    public Renderer(GraphicsDevice device, ArtLibrary library, Typefaces typefaces)
    {
        (_device, _library, _typefaces) = (device, library, typefaces);
        (Atlas, Mesh) = (new Atlas(device), new Mesh(device));
        Ahead = new PaintingAhead(Atlas);
        _pictures = new(Atlas, Rasteriser, Ahead);
        _boxes = new(Atlas, Rasteriser, Ahead);
        _texts = new(Atlas, Rasteriser, Ahead);
    }

    public Rasteriser Rasteriser { get; } = new();
    public Atlas Atlas { get; }
    public Mesh Mesh { get; }
    public PaintingAhead Ahead { get; }

    /// <summary>Pictures that would take longer to paint, such as a long list's, appear over the next few frames.</summary>
    public TimeSpan PaintingPerFrame { get; set; } = TimeSpan.FromMilliseconds(12);

    /// <summary>Works out a frame's triangles and paints what they lack; a still is drawn as if nothing moved.</summary>
    public void Compose(Scene scene, bool asStill = false) => Arrange(scene, asStill);

    /// <summary>Starts to paint, on other threads, what the scene's next frame lacks, which that frame then waits for.</summary>
    public void PaintAhead(Scene scene)
    {
        Note(scene);
        _scene = null;
        Mesh.Clear();
        Ahead.Start();
    }

    /// <summary>Marks the rasters that a scene's frame would use, and notes those it lacks, painting nothing.</summary>
    private void Note(Scene scene)
    {
        Ahead.IsNoting = true;
        Arrange(scene, asStill: false);
        Ahead.IsNoting = false;
    }

    private void Arrange(Scene scene, bool asStill)
    {
        var display = scene.App.Host.Display;
        var (size, viewport) = (display.Size, new Viewport(display.Size));
        (_screen, _pictureSharpness) = (new Rect(0, 0, size.Width, size.Height), Math.Clamp(display.PictureSharpness, 0.5f, 1));

        var isNew = scene != _scene;
        if (isNew && _scene is not null && !Ahead.IsNoting) MakeRoomFor(scene);
        (_mustBeWhole, _scene) = (asStill || isNew, scene);
        _effort.Restart();
        _list.Collect(scene);
        if (_mustBeWhole) ParseSideBySide();
        if (!Ahead.IsNoting) Ahead.Finish();
        Mesh.Clear();
        var toPixels = viewport.WorldToPixels;
        BeginRepeats(toPixels, asStill);
        for (var i = _list.Items.Length - 1; i >= 0; i--) Add(_list.Items[i], toPixels, asStill);
        EndRepeats();
    }

    /// <summary>Drops the atlas's pages that hold nothing of a new scene, before it paints what it lacks.</summary>
    /// <remarks>Otherwise the last scene's pages would go one a frame, after the new scene's had been added.</remarks>
    private void MakeRoomFor(Scene scene)
    {
        Note(scene);
        Ahead.Forget();
        if (Atlas.DropUnused()) Sweep();
    }

    /// <summary>Draws the frame that was last composed over the device's whole target.</summary>
    public void Submit()
    {
        _device.Viewport = new(0, 0, (int)_screen.Width, (int)_screen.Height);
        _device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        Mesh.Submit();

        if (Environment.TickCount64 >= _nextLettingGo)
        {
            _library.LetGo(Unpainted);
            _nextLettingGo = Environment.TickCount64 + 1000;
        }
        if (Atlas.EndFrame(BudgetBytes + BudgetScreens * 4 * (long)_screen.Area)) Sweep();
    }

    private void Sweep()
    {
        _pictures.Sweep();
        _boxes.Sweep();
        _texts.Sweep();
    }

    public void Dispose()
    {
        Rasteriser.Dispose();
        Atlas.Dispose();
        Mesh.Dispose();
    }

    /// <summary>A colour as the item shows it: tinted, faded and premultiplied.</summary>
    private static Vector4 Shade(in DrawItem item, Color color)
    {
        var shown = item.Greyed ? (color * item.Tint).Grey : color * item.Tint;
        var alpha = item.Alpha * shown.A / 255;
        return new Vector4(new Vector3(shown.R, shown.G, shown.B) * alpha / 255, item.Graphic.Additive ? 0 : alpha);
    }

    private void Add(in DrawItem item, Matrix3x2 toPixels, bool asStill)
    {
        var transform = item.Transform * toPixels;
        var scale = Scales.Of(transform);
        if (!(Math.Min(scale.X, scale.Y) >= SmallestScale) || item.Tint.A == 0) return;

        // What stands still lies on whole pixels, to be sharp; what moves does not, to be smooth.
        var trace = asStill ? null : _traces.Last(item.Graphic);
        var motion = asStill ? Motion.AtRest : See(item.Graphic, transform, scale, trace);
        if (motion.IsStill && transform.IsUpright()) transform.Translation = Vector2.Round(transform.Translation);

        var sighting = new Sighting(item, Content.Of(item.Graphic), motion.IsStill, motion.IsSettled);
        if (TryRepeat(sighting, motion, trace)) return;
        var (from, usedFrom) = (Mesh.Begin(), _used.Count);

        var sharpness = new Sharpness(scale, new Vector2(toPixels.M11), motion.IsSettled);
        var brush = new Brush(transform, item.Clip.Transformed(toPixels), Everything, Shade(item, Color.White));
        switch (item.Graphic)
        {
            case Picture picture: AddPicture(picture, item.Greyed, brush, sharpness); break;
            case Box box: AddBox(box, item, brush, sharpness); break;
            case Label label: AddLabel(label, item.Greyed, brush, sharpness); break;
        }
        if (!asStill) Remember(sighting, motion, trace, from, usedFrom);
    }

    private void AddLabel(Label label, bool greyed, in Brush brush, Sharpness sharpness)
    {
        var look = new TextLook(label.Layout, greyed ? Recolor.Grey : Recolor.None, _typefaces, _library);
        if (look.Layout.Runs.Count == 0 || !look.Bounds.Transformed(brush.Transform).Overlaps(brush.Clip)) return;

        if (Used(_texts.Get(look, sharpness)) is { } raster) Mesh.Add(raster, raster.Bounds, raster.Bounds, brush);
    }

    /// <summary>Adds a raster's corners as they are, and stretches its sides and middle to make up the size.</summary>
    private void AddNineSlice(Raster raster, Vector2 middle, Vector2 growth, in Brush brush, bool isHollow = false)
    {
        // The corners move by whole pixels, which keeps them as sharp as they were painted.
        var pixels = Scales.Of(brush.Transform);
        var source = middle / 2;
        var target = Vector2.Max(Vector2.Zero, source + Vector2.Round(growth / 2 * pixels) / pixels);
        var corner = Vector2.Max(-raster.Bounds.TopLeft, raster.Bounds.TopLeft + raster.Bounds.Size);

        for (var cell = 0; cell < 9; cell++)
        {
            var side = new Vector2(cell % 3 - 1, cell / 3 - 1);
            if (!isHollow || side != Vector2.Zero) Mesh.Add(raster, Cell(source, side), Cell(target, side), brush);
        }

        var core = raster.Core;
        if (core.Contains(-source) && core.Contains(source))
        {
            Mesh.Cover(Rect.Around(core.Center, core.Size + 2 * (target - source)), brush);
        }

        Rect Cell(Vector2 half, Vector2 side) =>
            Rect.Around(side * (half + corner / 2), Vector2.Lerp(2 * half, corner, Vector2.Abs(side)));
    }
}
