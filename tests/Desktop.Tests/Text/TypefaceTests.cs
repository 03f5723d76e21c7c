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
}
