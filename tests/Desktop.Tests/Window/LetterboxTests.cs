/*
 * Checks the window size chosen for a desktop's height, and where the 9:16 picture lies in a
 * window of another shape.
 */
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

    /// <summary>
    /// In a window of 1000 by 480 the height is the limit: the width is 480 * 9 / 16 = 270, and
    /// each bar is (1000 - 270) / 2 = 365.
    /// </summary>
    [Theory]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    [InlineData(1000, 480, 365, 0, 270, 480)]
    public void A_window_of_another_shape_gets_bars_along_its_longer_sides(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.In(windowWidth, windowHeight));
}
