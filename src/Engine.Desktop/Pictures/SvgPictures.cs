/*
 * Rasterise draws a sprite's parsed picture into a fresh bitmap, and Parse keeps that picture in a
 * weak table for as long as the sprite itself lives.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Desktop;

/// <summary>Turns SVG sprites into pixels. Each is parsed once.</summary>
internal static class SvgPictures
{
    private static readonly ConditionalWeakTable<SvgSprite, SKPicture> Parsed = [];
    private static readonly Lock Parsing = new();

    public static SKPicture Parse(SvgSprite sprite)
    {
        if (Parsed.TryGetValue(sprite, out var picture))
        {
            return picture;
        }

        // GetValue may run its factory on several threads at once for one key; the lock prevents a
        // second parse.
        lock (Parsing)
        {
            return Parsed.GetValue(sprite, static sprite => SKSvg.CreateFromSvg(sprite.ReadSvg()).Picture
                ?? throw new InvalidDataException($"The picture {sprite.Name} is not valid SVG."));
        }
    }

    public static SKBitmap Rasterise(SvgSprite sprite, int width, int height)
    {
        var picture = Parse(sprite);
        var bitmap = Atlas.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Each axis scales on its own: 100 by 50 drawn into 200 by 200 is stretched 2 and 4 times.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
