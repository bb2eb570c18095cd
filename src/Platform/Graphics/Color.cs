/*
 * Keeps four float channels and blends them as a Vector4, so alpha is mixed and multiplied like
 * the rest. No channel is clamped here; Lerp limits only its share, and so do Lighter and Darker
 * through it.
 */
using System.Globalization;

namespace Platform.Graphics;

/// <summary>A colour as it appears on the screen, with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Eight hex digits at most cannot overflow a uint; a refused text leaves color at Clear.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // "#FF000080" shifts down to 0xFF0000 for Hex, and its low byte gives an alpha of 128 /
        // 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), Scalar.Clamp01(t)));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// White takes this colour's alpha first, or its own 1 would make a see-through colour more
    /// opaque.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    public Color Darker(float share) => Lerp(this, Black with { A = A }, share);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());
}
