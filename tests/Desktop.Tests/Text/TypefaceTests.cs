using SkiaSharp;

namespace Desktop.Tests;

public sealed class TypefaceTests
{
    // Letters are drawn one by one, so a pair that the font would join into one glyph must keep its own two widths.
    [Fact]
    public void Letters_are_kerned_but_never_joined()
    {
        Assert.True(Typeface.Advance('A', 'V') < Typeface.Advance('A', 'x'), "A and V are not tucked together");
        Assert.Equal(Typeface.Advance('-', '-'), Typeface.Advance('-', '>'));
    }

    // A no-break space is the font's own space, which the outlines would all but fill.
    [Fact]
    public void Measures_are_in_ems_and_a_gap_between_words_leaves_room_for_the_outlines()
    {
        Assert.InRange(Typeface.Advance('A', 'x'), 0.5f, 1);
        Assert.InRange(Typeface.Advance(' ', 'x') - Typeface.Advance('\u00A0', 'x'), 0.03f, 0.1f);
    }

    // At a hundred pixels to the em; the outline is a little thicker below, like the lip of a button.
    [Fact]
    public void Letters_are_bold_and_their_outline_wraps_round_them()
    {
        using var letter = Typeface.Rasterise('l', 100, isOutline: false, out var letterArea);
        using var outline = Typeface.Rasterise('l', 100, isOutline: true, out var outlineArea);
        var ((letterTop, letterBottom), (outlineTop, outlineBottom)) = (InkFromTopToBottom(letter, letterArea), InkFromTopToBottom(outline, outlineArea));

        var side = (InkAcross(outline) - InkAcross(letter)) / 2f;
        Assert.InRange(InkAcross(letter), 12, 20);
        Assert.InRange(side, 7, 10);
        Assert.InRange(letterTop - outlineTop, side - 1.5f, side + 1.5f);
        Assert.InRange(outlineBottom - letterBottom - (letterTop - outlineTop), 2, 5);
    }

    // The area lies between the middles of the outer pixels, in ems from the pen, and the picture is tinted when drawn.
    [Theory]
    [InlineData('l', false)]
    [InlineData('l', true)]
    [InlineData('g', true)]
    public void A_letter_is_drawn_whole_in_smooth_white_where_its_area_says(char character, bool isOutline)
    {
        using var picture = Typeface.Rasterise(character, 100, isOutline, out var area);
        var ink = Enumerable.Range(0, picture.Width * picture.Height).Select(i => (X: i % picture.Width, Y: i / picture.Width))
            .Where(pixel => picture.GetPixel(pixel.X, pixel.Y).Alpha > 0).ToArray();

        Assert.Equal((picture.Width - 1, picture.Height - 1), ((int)MathF.Round(area.Width * 100), (int)MathF.Round(area.Height * 100)));
        Assert.All(ink, pixel => Assert.True(pixel.X > 0 && pixel.Y > 0 && pixel.X < picture.Width - 1 && pixel.Y < picture.Height - 1, $"ink at the edge, {pixel}"));
        Assert.InRange(area.X * 100 + ink.Min(pixel => pixel.X), -10, 20);
        Assert.All(ink, pixel => Assert.Equal(SKColors.White, picture.GetPixel(pixel.X, pixel.Y).WithAlpha(255)));
        Assert.Contains(ink, pixel => picture.GetPixel(pixel.X, pixel.Y).Alpha < 255);
    }

    private static int InkAcross(SKBitmap bitmap) =>
        Enumerable.Range(0, bitmap.Width).Count(x => bitmap.GetPixel(x, bitmap.Height / 2).Alpha > 127);

    // In pixels downwards from the baseline's level, wherever the picture lies.
    private static (float Top, float Bottom) InkFromTopToBottom(SKBitmap bitmap, Rect area)
    {
        var rows = Enumerable.Range(0, bitmap.Height).Where(y => Enumerable.Range(0, bitmap.Width).Any(x => bitmap.GetPixel(x, y).Alpha > 127)).ToArray();
        var top = -(area.Y + area.Height) * 100 - 0.5f;
        return (top + rows[0], top + rows[^1]);
    }
}
