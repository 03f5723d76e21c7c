/*
 * Adds images, raw images and labels to the shared quad batch, under the Masking that the caller
 * has set. Add chooses by type: an image goes through AddImage as up to nine slices, a raw image
 * becomes one quad of repeating texture, and a label is arranged and then added letter by letter
 * in AddLetters. The density decides only how fine a picture the cache is asked for, not how large
 * it shows.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>Turns images and labels into quads.</summary>
internal sealed class GraphicPainter(QuadBatch quads, PictureCache pictures)
{
    /// <summary>
    /// Each label keeps its layout for as long as the label itself lives, and the table does not
    /// keep the label alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    /// <summary>Adds a graphic; one unit of its rectangle covers about <paramref name="density"/> pixels of the window.</summary>
    public void Add(Graphic graphic, in Matrix4x4 toScreen, float density, Color tint)
    {
        var area = graphic.RectTransform.Rect;
        switch (graphic)
        {
            // An image out of sight matches no case, so no picture is requested for it.
            case Image image when QuadBatch.IsInSight(area, toScreen):
                AddImage(image, new ImageSlices(image, area), toScreen, density, image.Color * tint);
                break;
            case RawImage { UvRect: var window } raw when window.Width * window.Height != 0:
                // A window 2 wide over an area of 100 shows two repeats, so the picture is
                // requested for a width of 50 units, times the density.
                var tile = pictures.Of(raw.Texture, Vector2.Abs(area.Size / window.Size) * density, repeats: true);
                // Whole repeats make no visible difference, so 7.25 becomes 0.25, which keeps the
                // coordinates of a long scroll small and precise.
                var start = window.Min - Vector2.Truncate(window.Min);
                quads.Add(tile.Part(start, start + window.Size), area, toScreen, raw.Color * tint);
                break;
            case Label { Text.Length: > 0 } label:
                var letters = _layouts.GetValue(label, static _ => new(Typeface.Advance, Typeface.CapHeight)).Arrange(label, area.Size);
                var centred = Matrix4x4.CreateTranslation(new(area.Center, 0)) * toScreen;
                // The outlines of all letters go in first, or one letter's outline would cover its
                // neighbour.
                if (label.Outline is { } outline)
                {
                    AddLetters(letters, centred, density, outline, tint.WithAlpha(tint.A * label.Color.A), isOutline: true);
                }

                // The label's opacity moves into the tint, so letters with a tagged colour fade
                // with it too.
                AddLetters(letters, centred, density, label.Color.WithAlpha(1), tint.WithAlpha(tint.A * label.Color.A), isOutline: false);
                break;
        }
    }

    private void AddImage(Image image, in ImageSlices slices, in Matrix4x4 toScreen, float density, Color color)
    {
        var picture = image.Sprite is null ? pictures.White : pictures.Of(image.Sprite, slices.PictureSize * density);
        for (var y = 0; y < 3; y++)
        {
            var row = slices.Row(y);
            // An empty row is skipped here; an empty column has no width, and the batch drops it.
            for (var x = 0; x < 3 && row.To > row.From; x++)
            {
                var column = slices.Column(x);
                var part = picture.Part(new(column.PictureFrom, row.PictureFrom), new(column.PictureTo, row.PictureTo));
                quads.Add(part, new(column.From, row.From, column.To - column.From, row.To - row.From), toScreen, color);
            }
        }
    }

    private void AddLetters(ReadOnlySpan<Letter> letters, in Matrix4x4 toScreen, float density, Color color, Color tint, bool isOutline)
    {
        foreach (var (character, size, tagged, pen) in letters)
        {
            if (!char.IsWhiteSpace(character))
            {
                var (patch, box) = pictures.Glyph(character, PictureCache.SizeStep(size * density), isOutline);
                var area = new Rect(pen.X + box.X * size, pen.Y + box.Y * size, box.Width * size, box.Height * size);
                quads.Add(patch, area, toScreen, (isOutline ? color : tagged ?? color) * tint);
            }
        }
    }
}
