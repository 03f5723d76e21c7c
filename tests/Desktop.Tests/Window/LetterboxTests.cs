namespace Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(728, 360, 640)]
    [InlineData(1040, 540, 960)]
    [InlineData(1400, 540, 960)]
    [InlineData(2100, 1080, 1920)]
    public void The_first_window_fits_the_desktop(int desktopHeight, int width, int height) =>
        Assert.Equal((width, height), Letterbox.WindowFor(desktopHeight));

    [Fact]
    public void A_tall_window_gets_bars_above_and_below() => Assert.Equal(new Letterbox(0, 260, 270, 480), Letterbox.In(270, 1000));
}
