using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Engine.Desktop;

/// <summary>Inter Bold: its measures, in ems, and the pictures of its glyphs.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.727f;

    private const float OutlineWidth = 0.085f;

    // The outline is a little thicker below, like the lip of a button.
    private const float OutlineDrop = 0.035f;

    // Outlines eat into the gap between words.
    private const float ExtraSpace = 0.06f;
    private const float DesignSize = 256;

    private static readonly SKData File = Load();
    private static readonly SKFont Font = new(SKTypeface.FromData(File), DesignSize) { Hinting = SKFontHinting.None };
    private static readonly Shaping.Face Face = new(new Shaping.Blob(File.Data, (int)File.Size, Shaping.MemoryMode.ReadOnly), 0);
    private static readonly Shaping.Font Shaper = new(Face);
    private static readonly Shaping.Feature NoSubstitutes = Shaping.Feature.Parse("-calt");
    private static readonly ConcurrentDictionary<(char, char), float> Advances = [];

    /// <summary>How far a character moves the pen, kerned against the next.</summary>
    public static float Advance(char character, char next) => Advances.GetOrAdd((character, next), static pair =>
    {
        using var text = new Shaping.Buffer();
        text.AddUtf16($"{pair.Item1}{pair.Item2}");
        text.GuessSegmentProperties();
        Shaper.Shape(text, NoSubstitutes);
        return (float)text.GlyphPositions[0].XAdvance / Face.UnitsPerEm + (pair.Item1 == ' ' ? ExtraSpace : 0);
    });

    /// <summary>Draws a glyph, or its outline, in white. <paramref name="area"/> lies between the middles of the outer pixels.</summary>
    public static SKBitmap Rasterise(char character, int emPixels, bool isOutline, out Rect area)
    {
        using var path = Font.GetTextPath(character.ToString(), SKPoint.Empty);
        var (rim, drop) = isOutline ? (OutlineWidth, OutlineDrop) : (0, 0);
        var (shape, scale, margin) = (path.Bounds, emPixels / DesignSize, rim * emPixels + 2);
        var (left, top) = (MathF.Floor(shape.Left * scale - margin), MathF.Floor(shape.Top * scale - margin));
        var (right, bottom) = (MathF.Ceiling(shape.Right * scale + margin), MathF.Ceiling(shape.Bottom * scale + margin + drop * emPixels));
        area = new((left + 0.5f) / emPixels, (0.5f - bottom) / emPixels, (right - left - 1) / emPixels, (bottom - top - 1) / emPixels);

        var bitmap = Atlas.NewBitmap((int)(right - left), (int)(bottom - top));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-left, -top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (isOutline)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * rim * DesignSize);
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop * DesignSize);
            canvas.DrawPath(path, paint);
        }

        return bitmap;
    }

    // The font's package keeps its files in one resource: an index of paths, offsets and sizes, and then the data.
    private static SKData Load()
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var files = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (files.ReadInt32(), files.ReadInt32(), files.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (files.ReadString(), files.ReadInt32(), files.ReadInt32());
            if (path.EndsWith("/Inter-Bold.ttf", StringComparison.Ordinal))
            {
                files.BaseStream.Position = sizeof(int) + indexLength + offset;
                return SKData.CreateCopy(files.ReadBytes(size));
            }
        }

        throw new InvalidDataException("The font package does not hold Inter Bold.");
    }
}
