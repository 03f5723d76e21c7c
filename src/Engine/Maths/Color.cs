/*
 * Holds a colour as four floats and blends by way of Vector4. Nothing is clamped, so an amount
 * outside 0 to 1 carries a blend past its ends.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>Reads "#RRGGBB".</summary>
    public static Color Hex(string text)
    {
        // Shifts and masks cut the number into bytes: #FF8000 gives 255, 128 and 0, so R is 1, G
        // about 0.502 and B 0. Text that is not hexadecimal throws.
        var rgb = int.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);
    }

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes on this colour's alpha, so the blend leaves A as it is.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
}
