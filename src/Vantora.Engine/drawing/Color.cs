/*
 * Keeps a colour as four bytes and converts, scales and blends it channel by channel. Text goes
 * through TryParse, which the string form of Hex turns into an exception on failure. Lerp and
 * WithAlpha share Mix, which rounds and clamps, while the product of two colours truncates.
 */
using System.Globalization;

namespace Vantora.Engine;

/// <summary>A colour with straight alpha; the default is transparent.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>The grey that looks as light as this colour.</summary>
    public Color Grey
    {
        get
        {
            // The weights add up to 256, which the shift divides out, so white gives exactly 255
            // and the cast cannot overflow.
            var level = (byte)((77 * R + 150 * G + 29 * B) >> 8);
            return new(level, level, level, A);
        }
    }

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        var digits = text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value)) return false;

        // With eight digits the lowest byte is alpha: 11223380 splits into 0x112233 and 0x80.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)) with { A = (byte)value };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    /// <summary>
    /// Here 255 counts as one, so multiplying by opaque white changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Color WithAlpha(float alpha) => this with { A = Mix(0, 255, alpha) };

    /// <summary>The form that rich text's colour tag takes.</summary>
    public override string ToString() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>
    /// Adding a half makes the truncating cast round: halfway from 0 to 255 gives 128.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(from + (to - from) * t + 0.5f, 0, 255);
}
