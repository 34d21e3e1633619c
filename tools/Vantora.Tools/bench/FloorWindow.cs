/*
 * Draws a fixed picture and a grid of sprites as fast as it can, to give the game's frame time
 * something to be compared with. Run blocks until the wanted number of frames is drawn. Each frame
 * is timed from the start of Draw to the end of EndDraw, and the last one reports the median and
 * closes the window.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vantora.Tools.Bench;

/// <summary>The least that a game of this kind can cost: a bare window with one full-screen picture and 160 sprites.</summary>
internal sealed class FloorWindow : Xna.Game
{
    /// <summary>
    /// Sixteen columns make ten rows. At steps of 100 and 89 the last sprite ends at 1596 by 897,
    /// just inside the 1600 by 900 screen.
    /// </summary>
    private const int Sprites = 160, Columns = 16, SpriteSide = 96;

    private readonly List<double> _frames = [];
    private readonly Stopwatch _frame = new();
    private readonly int _framesWanted;
    private SpriteBatch _batch = null!;
    private Texture2D _picture = null!, _sprite = null!;

    private FloorWindow(int frames)
    {
        // The manager registers itself with the game, so no reference is kept. Vertical sync, the
        // fixed time step and the sleep of an inactive window are all turned off, as each would
        // add waiting to the frame times.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = BenchCommand.Screen.Width,
            PreferredBackBufferHeight = BenchCommand.Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        (_framesWanted, IsFixedTimeStep, InactiveSleepTime) = (frames, false, TimeSpan.Zero);
    }

    public static void Run(int frames)
    {
        using var window = new FloorWindow(frames);
        window.Run();
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _picture = Plain(BenchCommand.Screen.Width, BenchCommand.Screen.Height, Xna.Color.SaddleBrown);
        // Multiplying scales alpha along with the colour, so the sprites are slightly transparent
        // and have to be blended.
        _sprite = Plain(SpriteSide, SpriteSide, Xna.Color.Wheat * 0.9f);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        _frame.Restart();
        GraphicsDevice.Clear(Xna.Color.Black);
        _batch.Begin();
        _batch.Draw(_picture, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < Sprites; i++)
        {
            // Sprite 17, for example, goes to column 1 of row 1, at (100, 89).
            _batch.Draw(_sprite, new Xna.Vector2(i % Columns * 100, i / Columns * 89), Xna.Color.White);
        }
        _batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it has to come before the clock is read.
        base.EndDraw();
        _frames.Add(_frame.Elapsed.TotalMilliseconds);
        // The count equals the wanted number just once, so the figure is reported once even if
        // another frame follows Exit.
        if (_frames.Count != _framesWanted) return;

        Trial.Report("frame", _frames.Percentile(50));
        Exit();
    }

    /// <summary>
    /// Needs the graphics device, so it can be called from LoadContent on but not in the
    /// constructor.
    /// </summary>
    private Texture2D Plain(int width, int height, Xna.Color color)
    {
        var (texture, pixels) = (new Texture2D(GraphicsDevice, width, height), new Xna.Color[width * height]);
        Array.Fill(pixels, color);
        texture.SetData(pixels);
        return texture;
    }
}
