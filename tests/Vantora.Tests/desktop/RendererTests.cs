/*
 * Draws small scenes in a darkroom and checks their pixels, and counts what drawing them took:
 * batches, repeated graphics, painted rasters and bytes. Show builds a headless scene of the given
 * nodes, Expose draws a frame of it, and Develop draws one and returns it as a bitmap that the
 * caller disposes. Drawn with asStill false, a frame may repeat what earlier frames left; a still
 * serves as the fresh picture to compare it with. The fixture is shared by the tests of the class,
 * so counters of the renderer are compared with a value read earlier, and a changed setting is put
 * back. Other tests need no darkroom and ask the typefaces, the rasteriser or the art library
 * directly.
 */
using SkiaSharp;
using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

/// <summary>What the renderer puts on the screen, and what it costs.</summary>
public class RendererTests(DarkroomFixture fixture) : IClassFixture<DarkroomFixture>
{
    /// <summary>
    /// The two colours share no channel, so a mixture tells how it was made: half-clear red over
    /// blue gives (100, 0, 100), and red added to blue gives (200, 0, 200).
    /// </summary>
    private static readonly Color Blue = new(0, 0, 200);
    private static readonly Color Red = new(200, 0, 0);

    /// <summary>
    /// Each case is read at two points, 30 left of and above the centre and 30 right of and below
    /// it. In the gradient, 200 high, they lie 70 and 130 from the top, which leaves 200 × 0.65 =
    /// 130 and 200 × 0.35 = 70 of the red. The outlined box has no fill: the first point falls
    /// inside its line and the second outside, so both stay blue.
    /// </summary>
    [WindowFact]
    public Task Each_way_of_drawing_gives_its_colours_at_any_window_shape() => fixture.Use(darkroom =>
    {
        // The colours expected a little above left, and a little below right, of the graphic's centre.
        (Node Node, Color Before, Color After)[] cases =
        [
            (Square(), Red, Red),
            (new Node { Alpha = 0.5f, Children = { Square() } }, new(100, 0, 100), new(100, 0, 100)),
            (new Node { Greyed = true, Children = { Square() } }, Red.Grey, Red.Grey),
            (new Box { Size = new Vector2(200), Fill = Red, Additive = true }, new(200, 0, 200), new(200, 0, 200)),
            (new Box { Size = new Vector2(200), Fill = Red, FillBottom = Color.Black }, new(130, 0, 0), new(70, 0, 0)),
            (new Box { Size = new Vector2(100), Position = new Vector2(-25, -30), Outline = Red, OutlineWidth = 9 }, Blue, Blue),
            (new Box { Size = new Vector2(200, 20), Fill = Red, Rotation = 45 }, Red, Red),
            (new Node { Position = new(-30), Size = new(40), ClipsChildren = true, Children = { Square() } }, Red, Blue),
            (Panel(0.5f, FillMode.Horizontal), Red, Blue),
            (Panel(0.5f, FillMode.Vertical), Blue, Red),
            (Panel(0.3f, FillMode.Radial), Blue, Blue),
            (Panel(0.8f, FillMode.Radial), Blue, Red),
        ];

        // Even cases get a 4:3 window and odd ones a very wide window, so that the mapping from
        // scene to pixels is tried with spare room in either direction.
        foreach (var (index, (node, before, after)) in cases.Index())
        {
            var size = index % 2 == 0 ? new Resolution(1024, 768) : new Resolution(1280, 540);
            var centered = new Node { Position = Scene.Center, Children = { node } };
            var game = Show(darkroom, size, new Box { CoversScreen = true, Fill = Blue }, centered);
            using var picture = darkroom.Develop(game.Scene);

            // The last pixel of the window shows whether the box that covers the screen reaches
            // its far corner at this shape.
            AssertColor(Blue, picture.GetPixel(size.Width - 1, size.Height - 1));
            AssertColor(before, At(-30));
            AssertColor(after, At(30));

            // The offset goes to both coordinates, so a negative one is above left. The viewport
            // does the scaling, and so the same scene point is read at each window shape.
            SKColor At(float offset)
            {
                var pixel = Vector2.Transform(Scene.Center + new Vector2(offset), new Viewport(size).WorldToPixels);
                return picture.GetPixel((int)pixel.X, (int)pixel.Y);
            }

            // Colours are compared by distance, to allow for rounding: (98, 0, 98) is 2.8 from
            // (100, 0, 100) and passes. Alpha is not compared.
            void AssertColor(Color expected, SKColor seen) => Assert.True(
                Vector3.Distance(new(expected.R, expected.G, expected.B), new(seen.Red, seen.Green, seen.Blue)) < 5,
                $"Case {index} shows {seen} in place of {expected}.");
        }

        // The corners are rounded by 20 on a square of 200, so both points read are well inside.
        static Box Square() => new() { Size = new Vector2(200), Fill = Red, Radius = 20 };

        // As a silhouette tinted red, the panel shows one colour wherever it is filled, so a point
        // tells only whether the fill has reached it.
        static Picture Panel(float amount, FillMode mode) =>
            new("ui-panel")
            {
                Size = new Vector2(500, 300),
                NineSlice = 36,
                Silhouette = true,
                Tint = Red,
                FillAmount = amount,
                FillMode = mode,
            };
    });

    /// <summary>
    /// Draws one scene twice, with and without the chance to leave out what opaque things cover,
    /// and compares the two.
    /// </summary>
    [WindowFact]
    public Task Leaving_out_what_is_hidden_changes_no_pixel() => fixture.Use(darkroom =>
    {
        var game = Show(darkroom, new Resolution(1111, 700), new Backdrop("backdrop-table"));
        // The panels overlap, each with a tall rounded box on it, at fractions of a unit so that
        // edges fall between pixels; the fifth is turned by 7 degrees. That tries covers with
        // rounded, slanted and unaligned edges.
        for (var index = 0; index < 6; index++)
        {
            var place = new Vector2(400.3f + 130 * index, 300.7f + 45 * index);
            game.Scene.Root.Add(new Panel(new Vector2(333, 280)) { Position = place, Rotation = index == 4 ? 7 : 0 });
            game.Scene.Root.Add(new Box { Position = place, Size = new Vector2(150, 370), Radius = 40, Fill = Red });
        }
        using var cut = darkroom.Develop(game.Scene);

        // Too faint a fade to show, but what is not wholly opaque hides nothing.
        game.Scene.Root.Alpha = 0.9999f;
        using var whole = darkroom.Develop(game.Scene);

        // The fade alone changes a full channel by 255 × 0.0001, about 0.03 of a step. The limit
        // of 4 leaves room for rounding where edges blend.
        Assert.InRange(cut.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 4);
    });

    [WindowFact]
    public Task The_atlas_keeps_its_pages_blue_first_and_gives_back_the_pixels_that_it_was_given() => fixture.Use(darkroom =>
    {
        // Without this support the rest would not test pages that are kept blue first.
        Assert.True(Textures.CanKeepBlueFirst);

        // Red, green, blue and a half-clear white, in the order that the rasteriser paints them.
        uint[] given = [0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0x80808080];
        var raster = darkroom.Renderer.Atlas.Add(
            new Pixels(given, 0, new Microsoft.Xna.Framework.Rectangle(0, 0, 2, 2), default), Vector2.One);
        var texture = raster.Page.Texture;
        var read = new uint[texture.Width * texture.Height];
        texture.GetData(read);

        // The raster may lie anywhere on its page. Its texture coordinate is a fraction of the
        // page, so multiplying by the page's size gives the pixel of its top left corner.
        var place = raster.TextureCoordinate(new Vector2(raster.Bounds.Left, raster.Bounds.Top)) * raster.Page.Size;
        var (x, y) = ((int)place.X, (int)place.Y);
        // The page is read back as one long array of rows, so the pixel below is a whole texture
        // width further on. The four are taken row by row, as they were given.
        Assert.Equal(given, (uint[])[read[y * texture.Width + x], read[y * texture.Width + x + 1],
            read[(y + 1) * texture.Width + x], read[(y + 1) * texture.Width + x + 1]]);
    });

    [WindowFact]
    public Task Parts_apart_share_their_batches_and_what_lies_in_front_stays_in_front() => fixture.Use(darkroom =>
    {
        // A box before a picture too tall for a shared page: each token takes a batch of each texture.
        var size = new Resolution(1600, 900);
        // The same token is drawn once and then six times. ToArray runs both in turn, and each
        // count is read right after its own frame, before the next frame replaces it.
        var batches = new[] { 1, 6 }.Select(count =>
        {
            // The tokens stand 250 apart and the pictures are 80 wide, so no token touches the
            // next and their parts are free to share batches.
            var tokens = Enumerable.Range(0, count).Select(index => new Node
            {
                Position = new Vector2(150 + 250 * index, 450),
                Children =
                {
                    new Picture("ui-panel") { Size = new Vector2(80, 1100), Fit = PictureFit.Stretch },
                    new Box { Size = new Vector2(60), Fill = Red, Rotation = 30 },
                },
            }).ToArray();
            var game = Show(darkroom, size, tokens);
            using var picture = darkroom.Develop(game.Scene);

            // The red box is the later child, so it must be what shows at each token's centre,
            // however the batches were put together.
            Assert.All(tokens, token =>
            {
                var pixel = Vector2.Transform(token.Position, new Viewport(size).WorldToPixels);
                Assert.Equal(new SKColor(Red.R, Red.G, Red.B), picture.GetPixel((int)pixel.X, (int)pixel.Y));
            });
            return darkroom.Renderer.Mesh.BatchCount;
        }).ToArray();

        // Equal counts mean that five more tokens cost no further batch.
        Assert.Equal(batches[0], batches[1]);
    });

    [WindowFact]
    public Task Growing_paints_a_few_times_and_resting_paints_and_allocates_nothing() => fixture.Use(darkroom =>
    {
        var picture = new Picture("monster-goblin") { Size = new Vector2(162), Scale = Vector2.Zero, Position = Scene.Center };
        var game = Show(darkroom, new Resolution(320, 180), picture);
        var before = darkroom.Renderer.Atlas.RastersMade;

        // The growth overshoots its end and then creeps on from 1.6 to 1.62, so the picture passes
        // through many sizes, each close to the one before.
        picture.ScaleTo(1.6f, 1, Ease.OutBack).Then(() => picture.ScaleTo(1.62f, 3));
        Play(250);
        // Over 250 frames of growth, a raster for each new size would make far more than 6, and
        // one raster stretched all the way would make fewer than 2.
        Assert.InRange(darkroom.Renderer.Atlas.RastersMade - before, 2, 6);

        picture.Add(new Label("Goblin 12", new TextStyle(21, Red)));
        picture.Add(new Box { Size = new Vector2(90), Fill = Red, Radius = 9 });
        picture.RotateTo(360, 1).Loop();

        // A whole turn first, so that every angle has been seen once; on a busy machine the painting of what is new may
        // also be put off for a few frames.
        Play(30);
        // Each round notes the count and plays ten frames, and the loop ends when those ten made
        // no raster and nothing is put off. The start at -1 makes sure of a first round.
        for (var made = -1; made != darkroom.Renderer.Atlas.RastersMade || darkroom.Renderer.PutOff > 0; Play(10))
        {
            made = darkroom.Renderer.Atlas.RastersMade;
        }
        // What is allocated steadily shows in every stretch of frames; now and then, on a busy machine, a stretch has had
        // some 8 KB allocated once, in one frame, for a cause not found.
        var rasters = darkroom.Renderer.Atlas.RastersMade;
        var stretches = new List<long>();
        // Stops at the first stretch of 100 frames that allocates at most 800 bytes, 8 a frame,
        // and gives up after three.
        while (stretches is not [.., <= 100 * 8] && stretches.Count < 3)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            Play(100);
            stretches.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        // Counts the rasters of all the stretches together, so a painting in a stretch that was
        // then discarded for its bytes still fails the test.
        var painted = darkroom.Renderer.Atlas.RastersMade - rasters;
        Assert.True(stretches[^1] <= 100 * 8, $"{string.Join(", ", stretches)} bytes were allocated in stretches of 100 frames.");
        // Picture, label and box must all fit in a single batch while they turn.
        Assert.Equal((0, 1), (painted, darkroom.Renderer.Mesh.BatchCount));

        void Play(int frames)
        {
            // Each frame moves the game on and then draws it, so the tweens run between the
            // drawings.
            for (var i = 0; i < frames; i++) darkroom.Expose(game.Frame().Scene, asStill: false);
        }
    });

    [WindowFact]
    public Task A_frame_that_repeats_what_has_not_changed_shows_what_a_fresh_one_shows() => fixture.Use(darkroom =>
    {
        // Both are placed at the same point, and the panel of 300 by 260 comes later, so it covers
        // the box of 90 completely.
        var (hidden, moved) = (new Box { Size = new(90), Fill = Red }, new Panel(new Vector2(300, 260)));
        var open = new Box { Position = new Vector2(1500, 150), Size = new(90), Fill = Red, Radius = 9 };
        var counter = new Label("7", new TextStyle(40, Red));
        var gauge = new Picture("ui-panel") { Size = new Vector2(200, 60), NineSlice = 20, FillAmount = 0.3f };
        var game = Show(
            darkroom,
            new Resolution(960, 540),
            new Backdrop("backdrop-table"),
            new Box { Position = new Vector2(1600, 950), Size = new(120), Fill = Red },
            new Node { Position = new Vector2(500, 400), Children = { hidden } },
            new Node { Position = new Vector2(500, 400), Children = { moved } },
            new Node { Position = new Vector2(1300, 300), Children = { counter } },
            new Node { Position = new Vector2(1300, 700), Children = { gauge } },
            open);
        Settle();
        // Once settled, with nothing changed, each graphic on show repeats what it drew last.
        Assert.Equal(Graphics(), darkroom.Renderer.Repeated);

        // A panel that slides uncovers some of what lies behind it, and changes nothing away from it, behind it or not.
        moved.Position = new Vector2(200, 0);
        Play(1);
        // Besides the panel's own graphics, just two are drawn anew: the backdrop and the small
        // box, which the panel had covered. The rest lie away from it and must go on repeating.
        Assert.Equal(Graphics() - moved.Descendants<Graphic>(includeInactive: false).Count - 2, darkroom.Renderer.Repeated);
        // The frame made of repeated parts is developed first and then held against a still, byte
        // for byte, with no tolerance.
        using (var settled = darkroom.Develop(game.Scene, asStill: false))
        using (var still = darkroom.Develop(game.Scene))
        {
            Assert.True(settled.GetPixelSpan().SequenceEqual(still.GetPixelSpan()));
        }

        // What moves away uncovers what lies behind it, which has changed meanwhile; and a newcomer goes in between.
        (moved.Position, hidden.Fill, open.Fill) = (new Vector2(400, 0), Blue, Blue);
        (counter.Text, gauge.FillAmount) = ("8", 0.7f);
        // As a child of the hidden box's holder it comes after that box and before the panel in
        // the drawing order, so the graphics that follow it must repeat from a new place in the
        // order. It stands at (200, 200).
        hidden.Parent!.Add(new Box { Position = new Vector2(-300, -200), Size = new(120), Fill = Red, Radius = 12 });
        Settle();
        Assert.Equal(Graphics(), darkroom.Renderer.Repeated);

        using var repeated = darkroom.Develop(game.Scene, asStill: false);
        using var fresh = darkroom.Develop(game.Scene);
        Assert.True(repeated.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++) darkroom.Expose(game.Frame().Scene, asStill: false);
        }

        // On a busy machine new pictures may be put off to later frames, and what has yet to be painted cannot repeat.
        void Settle()
        {
            // A few frames are always played, so that the count read is not one from before the
            // change. The limit of 60 lets a graphic that never repeats fail the assertion instead
            // of looping for ever.
            Play(5);
            for (var i = 0; i < 60 && darkroom.Renderer.Repeated < Graphics(); i++) Play(1);
        }

        // Counted afresh at each call, so that a newcomer is expected to repeat too; what is
        // inactive is not drawn and not counted.
        int Graphics() => game.Scene.Root.Descendants<Graphic>(includeInactive: false).Count;
    });

    [WindowFact]
    public Task A_picture_that_breathes_in_front_leaves_what_lies_behind_it_to_repeat() => fixture.Use(darkroom =>
    {
        // The box is larger than the picture on every side, so it is partly hidden and partly on
        // show, and a change in what the picture hides could force it to be drawn again.
        var behind = new Box { Position = new Vector2(800, 450), Size = new(500, 400), Fill = Blue };
        var breathing = new Picture("monster-ogre") { Position = new Vector2(800, 450), Size = new(400, 300) };
        var game = Show(darkroom, new Resolution(960, 540), new Backdrop("backdrop-table"), behind, breathing);
        for (var i = 0; i < 5; i++) darkroom.Expose(game.Frame().Scene, asStill: false);

        // Its opaque middle grows and shrinks by a pixel or two, as a portrait's does. Once it has started, which uncovers
        // what lies behind it, only the picture itself is drawn anew.
        var graphics = game.Scene.Root.Descendants<Graphic>(includeInactive: false).Count;
        for (var frame = 0; frame < 30; frame++)
        {
            // The height of 300 varies by 1.3 percent, about 2 units at the top and at the foot.
            // The sine is 0 at frame 0, so the movement starts at frame 1, and the count is held
            // to from frame 2.
            breathing.Pose = Matrix3x2.CreateScale(1, 1 + 0.013f * MathF.Sin(frame / 3f));
            darkroom.Expose(game.Frame().Scene, asStill: false);
            Assert.True(frame < 2 || graphics - 1 == darkroom.Renderer.Repeated, $"Frame {frame} drew more than the picture anew.");
        }

        // Once it rests, it hides what lies behind it again, and the frame is the one that a still would give; on a busy
        // machine, its painting at its own scale may be put off for a few frames.
        breathing.Pose = Matrix3x2.Identity;
        // Plays at least six frames, so that the rest takes effect, and then on until everything
        // repeats or 60 have passed.
        for (var i = 0; i < 60 && (i < 6 || darkroom.Renderer.Repeated < graphics); i++)
        {
            darkroom.Expose(game.Frame().Scene, asStill: false);
        }
        using var repeated = darkroom.Develop(game.Scene, asStill: false);
        using var fresh = darkroom.Develop(game.Scene);
        Assert.True(repeated.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));
    });

    [WindowFact]
    public Task A_frame_out_of_time_to_paint_puts_off_only_what_it_lacks_and_repeats_the_rest() => fixture.Use(darkroom =>
    {
        var moved = new Picture("boss-lich") { Position = new Vector2(600, 450), Size = new(300) };
        var game = Show(darkroom, new Resolution(960, 540), new Backdrop("backdrop-table"), moved);
        Play(5);
        // The budget is kept because the renderer outlives this test; the finally block puts it
        // back even when an assertion fails.
        var (renderer, budget) = (darkroom.Renderer, darkroom.Renderer.PaintingPerFrame);
        try
        {
            // Every frame has run out of time: the newcomer waits, while what moves, and what it uncovers, are drawn with
            // the rasters that they have and then repeat as if the frame had had time to spare.
            renderer.PaintingPerFrame = TimeSpan.Zero;
            var newcomer = new Picture("boss-phoenix") { Position = new Vector2(1300, 450), Size = new(300) };
            game.Scene.Root.Add(newcomer);
            moved.Position = new Vector2(700, 450);
            Play(5);
            // Just the newcomer waits. The count of graphics includes it, so one less than that
            // count must repeat, the moved picture among them.
            Assert.Equal((1, Graphics() - 1), (renderer.PutOff, renderer.Repeated));

            renderer.PaintingPerFrame = TimeSpan.MaxValue;
            Play(5);
            // With time without limit the newcomer is painted, and by the fifth frame it repeats
            // like the rest.
            Assert.Equal((0, Graphics()), (renderer.PutOff, renderer.Repeated));
        }
        finally
        {
            renderer.PaintingPerFrame = budget;
        }
        using var repeated = darkroom.Develop(game.Scene, asStill: false);
        using var fresh = darkroom.Develop(game.Scene);
        Assert.True(repeated.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++) darkroom.Expose(game.Frame().Scene, asStill: false);
        }

        int Graphics() => game.Scene.Root.Descendants<Graphic>(includeInactive: false).Count;
    });

    /// <summary>
    /// Guards the check for what may repeat: a property that it overlooked would leave old
    /// triangles on the screen after a change.
    /// </summary>
    [WindowFact]
    public Task Any_change_to_a_graphic_or_to_what_it_inherits_is_drawn_at_once() => fixture.Use(darkroom =>
    {
        var box = new Box { Position = new(300, 250), Size = new(160, 120), Fill = Red, Radius = 10, Outline = Blue };
        var panel = new Picture("ui-panel") { Position = new(800, 250), Size = new(300, 160), NineSlice = 36, FillAmount = 0.6f };
        var label = new Label("Nine", new TextStyle(60, Red)) { Position = new(1300, 250) };
        var coin = new Picture("coin") { Size = new(260, 160) };
        // The holder is at first larger than the coin, so it cuts nothing off. When the last case
        // narrows it to 200, it cuts the coin, which is 260 wide and by then turned.
        var holder = new Node { Position = new(800, 650), Size = new(400, 300), ClipsChildren = true, Children = { coin } };
        var game = Show(darkroom, new Resolution(640, 360), new Box { CoversScreen = true, Fill = Color.Black }, box, panel, label, holder);

        // Each change is made on top of those before it, to a board whose every graphic repeats its last triangles.
        (string Change, Action Make)[] cases =
        [
            ("fill", () => box.Fill = Blue),
            ("fill bottom", () => box.FillBottom = Color.White),
            ("outline", () => box.Outline = Red),
            ("outline width", () => box.OutlineWidth = 12),
            ("radius", () => box.Radius = 50),
            ("dash", () => box.Dash = 10),
            ("blur", () => box.Blur = 8),
            ("additive", () => box.Additive = true),
            ("tint", () => box.Tint = new Color(0, 200, 0)),
            ("fill amount", () => panel.FillAmount = 0.3f),
            ("fill mode", () => panel.FillMode = FillMode.Vertical),
            ("silhouette", () => panel.Silhouette = true),
            ("art", () => panel.Art = "coin"),
            ("nine slice", () => panel.NineSlice = 0),
            ("alpha", () => panel.Alpha = 0.5f),
            ("text", () => label.Text = "Ten"),
            ("greyed", () => label.Greyed = true),
            ("fit", () => coin.Fit = PictureFit.Stretch),
            ("turn", () => coin.Rotation = 30),
            ("clip", () => holder.Size = new(200, 300)),
        ];

        // Not a using declaration, because the variable passes from one case to the next, and each
        // bitmap is disposed when its successor takes its place.
        var before = darkroom.Develop(game.Scene);
        foreach (var (change, make) in cases)
        {
            Settle();
            // If something were already being drawn anew, the case could pass without showing that
            // the change itself was noticed.
            Assert.Equal(game.Scene.Root.Descendants<Graphic>().Count, darkroom.Renderer.Repeated);

            make();
            using var repeated = Drawn();
            var fresh = darkroom.Develop(game.Scene);
            // A change that cannot be seen would make the comparison below pass whatever the
            // renderer did, so the still must first differ from that of the case before.
            Assert.False(fresh.GetPixelSpan().SequenceEqual(before.GetPixelSpan()), $"The {change} shows no change.");
            Assert.True(repeated.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"The {change} is not drawn.");
            before.Dispose();
            // This still becomes the earlier picture for the next change, as the changes add up.
            before = fresh;
        }
        before.Dispose();

        // On a busy machine new pictures may be put off to later frames, and what has yet to be painted cannot repeat.
        void Settle()
        {
            // Plays at least 5 frames and at most 60, and stops between them once every graphic
            // repeats.
            for (var i = 0; i < 60 && (i < 5 || darkroom.Renderer.Repeated < game.Scene.Root.Descendants<Graphic>().Count); i++)
            {
                darkroom.Expose(game.Frame().Scene, asStill: false);
            }
        }

        // The first frame after the change, unless it put off painting what is new; then the next one that does not.
        SKBitmap Drawn()
        {
            // A frame that put something off is disposed and drawn again, up to ten times. The
            // caller owns the one returned.
            var frame = darkroom.Develop(game.Scene, asStill: false);
            for (var i = 0; i < 10 && darkroom.Renderer.PutOff > 0; i++)
            {
                frame.Dispose();
                frame = darkroom.Develop(game.Scene, asStill: false);
            }
            return frame;
        }
    });

    [WindowFact]
    public Task A_first_frame_painted_ahead_paints_nothing_itself_and_shows_what_a_still_shows() => fixture.Use(darkroom =>
    {
        // Sizes of their own, so that nothing is painted yet; the coin is shown twice, and the label has a picture inline.
        var game = Show(
            darkroom,
            new Resolution(1000, 700),
            new Backdrop("backdrop-hall"),
            new Picture("coin") { Position = new Vector2(300), Size = new Vector2(87) },
            new Picture("coin") { Position = new Vector2(500), Size = new Vector2(87) },
            new Picture("coin") { Position = new Vector2(700), Size = new Vector2(131), Greyed = true },
            new Box { Position = new Vector2(900, 300), Size = new Vector2(173), Radius = 27, Outline = Red, OutlineWidth = 7 },
            new Label("Slain <sprite=coin> 13", new TextStyle(47, Red)) { Position = new Vector2(800, 700) });
        var renderer = darkroom.Renderer;
        // The atlas and the painter ahead each keep a running count, so both are noted before the
        // work.
        var (before, aheadBefore) = (renderer.Atlas.RastersMade, renderer.Ahead.RastersMade);

        renderer.PaintAhead(game.Scene);
        // Painting ahead leaves the atlas's count as it was; the rasters are counted there when
        // the first frame takes them up.
        Assert.Equal(before, renderer.Atlas.RastersMade);
        // This frame must come before the still, which would otherwise paint what is missing and
        // hide the fact.
        using var ahead = darkroom.Develop(game.Scene, asStill: false);
        var painted = renderer.Atlas.RastersMade - before;
        using var still = darkroom.Develop(game.Scene);

        var paintedForStill = renderer.Atlas.RastersMade - before - painted;
        // The first frame added five rasters to the atlas, five were made ahead, and the still
        // needed no more. The two coins of the same size and look do not need one each.
        Assert.Equal((5, 5, 0), (painted, renderer.Ahead.RastersMade - aheadBefore, paintedForStill));
        Assert.True(ahead.GetPixelSpan().SequenceEqual(still.GetPixelSpan()));
    });

    [WindowFact]
    public Task Endless_new_texts_stay_within_the_memory_cap_and_spoil_nothing_on_show() => fixture.Use(darkroom =>
    {
        var counter = new Label(new TextStyle(300, Red)) { Position = Scene.Center };
        var game = Show(darkroom, new Resolution(800, 450), counter, new Picture("coin") { Position = new Vector2(100) });
        // The label has no text yet, so this picture shows the coin alone, and it can be compared
        // with the one taken after the text is emptied again.
        using var before = darkroom.Develop(game.Scene);

        // Makes 400 different texts of seven large digits, from 1000000 to 1000399, each shown for
        // one frame, so that what was painted for old ones has to be given up to stay under the
        // cap.
        for (var i = 0; i < 400; i++)
        {
            counter.Text = $"{1_000_000 + i}";
            darkroom.Expose(game.Scene, asStill: false);
        }
        counter.Text = "";
        using var after = darkroom.Develop(game.Scene);

        // The shift turns bytes into whole mebibytes, rounded down, so anything from 1 up to just
        // under 25 passes.
        Assert.InRange(darkroom.Renderer.Atlas.Bytes >> 20, 1, 24);
        // The coin was on show all the while, so its raster must have outlasted the clearing.
        Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
    });

    [WindowFact]
    public void Every_script_finds_its_letters_and_each_language_its_own_forms()
    {
        var typefaces = new Typefaces();
        var forms = Enum.GetValues<TextLanguage>().Select(language =>
        {
            // One string mixes Latin, Cyrillic, a sign, a digit, kana, Hangul and a Han character,
            // so shaping has to split it among typefaces.
            var parts = typefaces.Shape("Łğж≥7ダ한骨", new Font(FontWeight.Black, Italic: false, language));
            // Glyph 0 is what a font gives for a character that it does not have.
            Assert.DoesNotContain((ushort)0, parts.SelectMany(part => part.Glyphs));
            Assert.Equal(("Vollkorn", 900), (parts[0].Typeface.FamilyName, parts[0].Typeface.FontWeight));
            // The last glyph is that of 骨, a single code point that is written differently from
            // region to region, so its glyph tells which forms the language was given.
            return parts[^1].Glyphs[^1];
        });

        // Some languages may share a form, so fewer kinds than languages will do. The count also
        // runs the lazy query, and with it the assertions inside.
        Assert.InRange(forms.Distinct().Count(), 3, 4);
    }

    [WindowFact]
    public void Chinese_and_Japanese_quotes_are_a_square_wide_as_their_own_fonts_set_them()
    {
        var typefaces = new Typefaces();
        foreach (var language in (TextLanguage[])[TextLanguage.SimplifiedChinese, TextLanguage.TraditionalChinese, TextLanguage.Japanese])
        {
            var font = new Font(FontWeight.SemiBold, Italic: false, language);

            // A single part means that the quotes and the ellipsis come from the same typeface as
            // the characters around them.
            Assert.Single(typefaces.Shape("点击“结束回合”…", font));
            // The quote's width is found by taking the character's width from that of the pair,
            // and it must equal the character's own, which fills a square.
            Assert.Equal(typefaces.Measure("回", font), typefaces.Measure("“回", font) - typefaces.Measure("回", font), 0.05f);
        }

        // The same quotes around a Latin word, outside those three languages, stay with the word
        // in the Latin typeface.
        var latin = typefaces.Shape("“Roll”", new Font(FontWeight.SemiBold, Italic: false, TextLanguage.Korean));
        Assert.Equal("Vollkorn", Assert.Single(latin).Typeface.FamilyName);
    }

    [WindowFact]
    public Task A_new_scene_drops_the_pages_that_hold_nothing_of_it_before_it_paints() => fixture.Use(darkroom =>
    {
        var atlas = darkroom.Renderer.Atlas;
        // Makes a new node at each call, as a node belongs to one scene; the same art at the same
        // size lets its raster be found again.
        Node Shared() => new Picture("monster-goblin") { Size = new Vector2(162), Position = Scene.Center };
        using var first = darkroom.Develop(Show(darkroom, new Resolution(1024, 768), new Backdrop("backdrop-table"), Shared()).Scene);
        // The backdrop fills a window of 1024 by 768 at 4 bytes a pixel, so dropping it must free
        // at least 3,145,728 bytes.
        var (bytes, made) = (atlas.Bytes, atlas.RastersMade);

        var game = Show(darkroom, new Resolution(1024, 768), Shared());
        using var second = darkroom.Develop(game.Scene);

        // The backdrop had a texture of its own, and the goblin's raster is taken again.
        Assert.True(atlas.Bytes <= bytes - 4L * 1024 * 768, $"The atlas kept {atlas.Bytes} of {bytes} bytes.");
        // The count has not moved, so the goblin was drawn from the raster of the first scene.
        Assert.Equal(made, atlas.RastersMade);
        using var again = darkroom.Develop(game.Scene);
        // Drawing the scene once more gives the same bytes, so the pages dropped were not ones
        // that it still uses.
        Assert.Equal(second.Bytes, again.Bytes);
    });

    [WindowFact]
    public Task A_large_picture_painted_outside_the_heap_reaches_its_texture_whole() => fixture.Use(darkroom =>
    {
        var art = new ArtLibrary(HostDefaults.DataFolder, new MemoryLog()).Find("backdrop-table")!;
        using var rasteriser = new Rasteriser();
        var pixels = rasteriser.Paint(new PictureLook(art, Recolor.None), new Vector2(0.6f));
        // A raster kept on the managed heap would pass the rest without trying the path that this
        // test is for.
        Assert.NotEqual(0, pixels.Native);

        // So large a raster has a texture of its own.
        var texture = darkroom.Renderer.Atlas.Add(pixels, new Vector2(0.6f)).Page.Texture;
        // The whole texture is read, and sequences of unequal length are never equal, so the
        // texture must also have exactly the raster's size.
        var uploaded = new uint[texture.Width * texture.Height];
        texture.GetData(uploaded);
        Assert.True(uploaded.AsSpan().SequenceEqual(pixels.Span));
    });

    /// <summary>
    /// The last number is the least share of the area that the core must cover. At 0 only the rule
    /// that the core is opaque is tried, and an empty core passes.
    /// </summary>
    [Theory]
    [InlineData("backdrop-table", 0.2f, 0.95)]
    [InlineData("backdrop-table", 0.6f, 0.95)]
    [InlineData("monster-goblin", 1f, 0)]
    [InlineData("card-parchment", 1f, 0.3)]
    public void The_opaque_core_holds_only_opaque_pixels_and_most_of_a_wholly_opaque_picture(string name, float scale, double least)
    {
        // The table's planks overlap down to its foot, or small sizes would show a faint seam between each two.
        var art = new ArtLibrary(HostDefaults.DataFolder, new MemoryLog()).Find(name)!;
        using var rasteriser = new Rasteriser();
        var pixels = rasteriser.Paint(new PictureLook(art, Recolor.None), new Vector2(scale));
        var (area, core) = (pixels.Area, pixels.Core);
        var all = pixels.Span;

        for (var y = core.Top; y < core.Bottom; y++)
        {
            // Core and area share one set of coordinates, while the pixels start at the area's
            // corner. With an area 10 wide from (-2, -3) and a core from x = 1, row 0 starts at 3
            // × 10 + 3 = 33.
            var row = all.Slice((y - area.Y) * area.Width + core.X - area.X, core.Width);
            // Alpha is the highest byte, so a pixel is opaque exactly when its value is at least
            // 0xFF000000; the search looks for the first one below that.
            Assert.True(row.IndexOfAnyExceptInRange(0xFF000000, uint.MaxValue) < 0, $"Row {y} of the core is not opaque.");
        }
        Assert.True(core.Width * core.Height >= least * area.Width * area.Height, $"The core {core} of {area} is too small.");
    }

    [Fact]
    public void A_picture_let_go_is_read_again_when_it_is_painted_and_paints_the_same()
    {
        var art = new ArtLibrary(HostDefaults.DataFolder, new MemoryLog()).Find("monster-goblin")!;
        var rasteriser = new Rasteriser();
        // The pixels are copied into an array, so that the first painting can be compared after
        // the art has been let go and painted again.
        int[] Paint() => [.. rasteriser.Paint(new PictureLook(art, Recolor.None), Vector2.One).Span.ToArray().Select(p => (int)p)];
        var painted = Paint();

        // The art was painted within the last minute, so this call must keep it. The next one sets
        // the limit just after now, which lets it go.
        art.LetGo(unpaintedSince: Environment.TickCount64 - 60_000);
        Assert.True(art.IsHeld);
        art.LetGo(unpaintedSince: Environment.TickCount64 + 1);
        Assert.False(art.IsHeld);

        Assert.Equal(painted, Paint());
        // Painting has read the picture in again by itself, and it is held once more.
        Assert.True(art.IsHeld);
    }

    [Fact]
    public void Every_picture_parses_and_shows_something()
    {
        var log = new MemoryLog();
        var (library, rasteriser) = (new ArtLibrary(HostDefaults.DataFolder, log), new Rasteriser());

        // Each picture is scaled so that its own size becomes 64 by 64, whatever its proportions,
        // and the painted area must be more than 2 pixels wide, which one that draws nothing would
        // not be.
        Assert.All(Directory.GetFiles(Path.Combine(HostDefaults.DataFolder, "art"), "*.svg"), path =>
        {
            var art = Assert.IsType<Art>(library.Find(Path.GetFileNameWithoutExtension(path)));
            Assert.True(rasteriser.Paint(new PictureLook(art, Recolor.None), new Vector2(64) / art.Size).Area.Width > 2);
        });
        // A missing picture gives null both times and is logged once. The tuple is evaluated from
        // left to right, so the count is read after both searches, and a total of 1 also means
        // that none of the real pictures logged anything.
        Assert.Equal((null, null, 1), (library.Find("missing"), library.Find("missing"), log.Entries.Count));
    }

    /// <summary>
    /// Builds a scene without drawing it. The host measures text with the darkroom's own typefaces,
    /// so that layout and drawing agree, and its display has the size that the frames are to have.
    /// </summary>
    private static HeadlessDriver Show(Darkroom darkroom, Resolution size, params Node[] nodes) => HeadlessDriver.ForScene(
        scene => scene.Root.Children.Add(nodes), host: new HeadlessHost { Text = darkroom.Text, Display = { Size = size } });
}
