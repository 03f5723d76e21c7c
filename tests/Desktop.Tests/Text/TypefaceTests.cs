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
