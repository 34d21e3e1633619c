namespace Vantora.Desktop;

// Fitting, slicing and partly filling a picture.
internal sealed partial class Renderer
{
    private static Vector2 FitOf(Picture picture, Vector2 own, Vector2 size)
    {
        var ratio = size / own;

        // Borders that would meet shrink together instead.
        if (picture.NineSlice > 0) return new Vector2(Math.Min(1, Math.Min(size.X, size.Y) / (2 * picture.NineSlice)));
        return picture.Fit switch
        {
            PictureFit.Stretch => ratio,
            PictureFit.Cover => new Vector2(Math.Max(ratio.X, ratio.Y)),
            _ => new Vector2(Math.Min(ratio.X, ratio.Y)),
        };
    }

    private static Rect FilledPart(Rect whole, Picture picture) => picture.FillMode switch
    {
        FillMode.Horizontal when picture.FillAmount < 1 => whole with { Width = whole.Width * picture.FillAmount },
        FillMode.Vertical when picture.FillAmount < 1 => whole with
        {
            Y = whole.Bottom - whole.Height * picture.FillAmount,
            Height = whole.Height * picture.FillAmount,
        },
        _ => whole,
    };

    /// <summary>A scene's first frame is full of pictures that have not been read yet.</summary>
    private void ParseSideBySide() => Parallel.ForEach(
        _list.Items.ToArray().Select(item => (item.Graphic as Picture)?.Art).Where(name => !string.IsNullOrEmpty(name)),
        name => _library.Find(name!));

    private void AddPicture(Picture picture, bool greyed, Brush brush, Sharpness sharpness)
    {
        if (picture.FillAmount <= 0 || string.IsNullOrEmpty(picture.Art) || _library.Find(picture.Art) is not { } art) return;

        var size = picture.Size == Vector2.Zero ? art.Size : picture.Size;
        var bounds = Rect.Around(Vector2.Zero, size);
        if (size.X <= 0 || size.Y <= 0 || !bounds.Transformed(brush.Transform).Overlaps(brush.Clip)) return;

        // From here on the brush works in the picture's own units.
        var fit = FitOf(picture, art.Size, size);
        var shown = picture.NineSlice > 0 ? size / fit : Vector2.Min(size / fit, art.Size);
        var isCut = picture.FillAmount < 1 || (picture.Fit == PictureFit.Cover && !picture.CoversScreen);
        brush = brush with
        {
            Transform = Matrix3x2.CreateScale(fit) * brush.Transform,
            Shown = isCut ? FilledPart(Rect.Around(Vector2.Zero, shown), picture) : Everything,
        };

        var recolor = picture.Silhouette ? Recolor.White : greyed ? Recolor.Grey : Recolor.None;
        if (RasterOf(new PictureLook(art, recolor), sharpness * (fit * _pictureSharpness * picture.Detail)) is not { } raster) return;

        if (picture is { FillMode: FillMode.Radial, FillAmount: < 1 and var turns })
        {
            AddPatches(brush with { Sector = (0, Math.Min(turns, 0.5f)) });
            if (turns > 0.5f) AddPatches(brush with { Sector = (0.5f, turns) });
            return;
        }
        if (picture.NineSlice <= 0 && HidesScreen(raster, brush)) Mesh.AddBackdrop(raster, brush);
        else AddPatches(brush);
        // A picture whose scale keeps changing, as a breathing portrait's does, would move its cover by a pixel every few
        // frames and have all that lies behind it cut anew; what it hides is drawn in place of that.
        if (picture.NineSlice <= 0 && sharpness.IsSettled) Mesh.Cover(raster.Core, brush);

        void AddPatches(in Brush with)
        {
            var middle = Vector2.Max(Vector2.One, art.Size - new Vector2(2 * picture.NineSlice));
            if (picture.NineSlice > 0) AddNineSlice(raster, middle, shown - art.Size, with);
            else Mesh.Add(raster, raster.Bounds, raster.Bounds, with);
        }
    }

    private Raster? RasterOf(PictureLook look, Sharpness sharpness)
    {
        // A frame that has run long still draws what is painted already as it stands, to be repeated in the next one.
        var mayPaint = _mustBeWhole || _effort.Elapsed < PaintingPerFrame;
        var raster = _pictures.Get(look, sharpness, mayPaint);
        if (raster is not null || mayPaint) return Used(raster);

        // Another frame paints the picture at its own scale, if this one is not it.
        _isProvisional = true;
        PutOff++;
        return Used(_pictures.Find(look, sharpness));
    }

    // The smoothed edge, a few pixels wide, does not count.
    private bool HidesScreen(Raster raster, in Brush brush) =>
        brush.IsSolid && raster.Core.Area > 0
        && brush.OnScreen(raster.Core.Inflate(3 / raster.Scale.X).Intersect(raster.Bounds)).Inflate(0.5f)
            .Intersect(_screen).Area >= _screen.Area;
}
