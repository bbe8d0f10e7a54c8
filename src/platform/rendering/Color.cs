/*
 * Holds a colour as four floats, so that mixing and multiplying stay in fractions, and rounds to
 * bytes only when ToSkia hands it to the drawing library.
 */
using System.Globalization;
using SkiaSharp;

namespace Silverdust.Platform;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        var digits = text.AsSpan().TrimStart('#');
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Six digits carry no alpha, so they move up a byte and gain full opacity: 336699 becomes
        // 336699FF.
        if (digits.Length == 6)
            value = value << 8 | 0xff;
        return new(
            (value >> 24) / 255f,
            (value >> 16 & 0xff) / 255f,
            (value >> 8 & 0xff) / 255f,
            (value & 0xff) / 255f
        );
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float t) =>
        new(float.Lerp(R, other.R, t), float.Lerp(G, other.G, t), float.Lerp(B, other.B, t), float.Lerp(A, other.A, t));

    /// <summary>
    /// Black takes this colour's own alpha first, so the mix changes only the other channels.
    /// </summary>
    public Color Darker(float amount) => Mix(Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to nearest: 0.5 gives 128, and 1 gives
    /// 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
