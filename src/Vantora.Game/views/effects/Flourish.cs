namespace Vantora.Game.Views;

/// <summary>One effect under way, put together from moving parts. It removes itself when its time is up.</summary>
public sealed class Flourish(float seconds) : Node
{
    private readonly List<(Node Part, float From, float To, Action<float> Move)> _parts = [];
    private double _start;

    private RandomSource Random => App.EffectsRandom;

    /// <summary>Shows a part between two shares of the effect's time, moved by its own progress from 0 to 1.</summary>
    public Flourish Part<T>(T part, float from, float to, Action<T, float> move) where T : Node
    {
        _parts.Add((Add(part), from, to, t => move(part, t)));
        return this;
    }

    public Flourish Glow(Color color, float size, float to = 0.7f) =>
        Part(new Glow { Size = new(size), Tint = color, Additive = true }, 0, to, (glow, t) =>
            glow.Alpha = 1 - t * t);

    /// <summary>A shock wave.</summary>
    public Flourish Ring(Color color, float size, float from = 0) =>
        Part(Sprite("fx-ring", size, color), from, from + 0.55f, (ring, t) =>
            (ring.Scale, ring.Alpha) = (new(0.25f + 0.75f * Ease.OutCubic.At(t)), 1 - t * t));

    /// <summary>A picture that springs up, turns and fades.</summary>
    public Flourish Pop(string art, float size, Color? color = null, float spin = 0, float to = 1) =>
        Part(Sprite(art, size, color), 0, to, (picture, t) =>
            (picture.Scale, picture.Rotation, picture.Alpha) = (new(0.3f + 0.7f * Ease.OutBack.At(3 * t)), spin * t, Fading(t)));

    /// <summary>A stroke that is drawn from one end to the other.</summary>
    public Flourish Swipe(string art, float degrees, Vector2 position, float from = 0, Color? color = null) =>
        Part(new Picture(art) { Rotation = degrees, Position = position, Tint = color ?? Color.White }, from, 0.85f, (cut, t) =>
            (cut.FillAmount, cut.Alpha) = (Ease.OutQuad.At(4 * t), Fading(t)));

    /// <summary>Bits that fly apart, and fall if they have weight.</summary>
    public Flourish Spray(string art, int count, Color color, float reach, float size, float fall = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos((i + Random.Value) * MathF.Tau / count);
            var (way, spin) = (new Vector2(cos, sin) * reach * Random.Range(0.6f, 1f), Random.Range(-200f, 200f));
            Part(Sprite(art, size, color), 0, Random.Range(0.75f, 1f), (bit, t) =>
            {
                bit.Position = way * Ease.OutCubic.At(t) + new Vector2(0, fall * t * t);
                (bit.Rotation, bit.Scale) = (spin * t, new(1 - t * t * t));
            });
        }
        return this;
    }

    /// <summary>Bits that drift up one after another, or sink if the height is negative.</summary>
    public Flourish Rise(string art, int count, Color color, float width, float size, float height = 70)
    {
        for (var i = 0; i < count; i++)
        {
            var start = new Vector2(width * ((i + 0.5f) / count - 0.5f), height * Random.Range(0.1f, 0.5f));
            var from = Random.Range(0, 0.35f);
            Part(Sprite(art, size, color), from, from + 0.65f, (bit, t) =>
                (bit.Position, bit.Scale) = (start - new Vector2(0, height * t), new(MathF.Sqrt(Motion.Arc(t)))));
        }
        return this;
    }

    public static Picture Sprite(string art, float size, Color? color = null) =>
        new(art) { Size = new(size), Tint = color ?? Color.White };

    /// <summary>An opacity that holds for most of the time and then goes.</summary>
    public static float Fading(float t) => Math.Min(1, 3 * (1 - t));

    protected override void Awake()
    {
        _start = Scene.Clock.Now;
        After(seconds, Destroy).InBackground();
    }

    protected override void Present()
    {
        var share = (float)(Scene.Clock.Now - _start) / seconds;
        foreach (var (part, from, to, move) in _parts)
        {
            part.Visible = share >= from && share < to;
            if (part.Visible) move((share - from) / (to - from));
        }
    }
}
