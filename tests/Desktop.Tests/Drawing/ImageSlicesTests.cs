namespace Desktop.Tests;

public sealed class ImageSlicesTests
{
    private static readonly SvgSprite Panel = new("Panel", new(100), () => "") { Border = 25 };

    [Theory]
    [InlineData(200, 1, 1, "0-25:0-0.25 25-175:0.25-0.75 175-200:0.75-1")]
    [InlineData(200, 2, 1, "0-50:0-0.25 50-150:0.25-0.75 150-200:0.75-1")]
    [InlineData(20, 1, 1, "0-10:0-0.25 10-190:0.25-0.75 190-200:0.75-1")]
    [InlineData(200, 1, 0.5f, "0-25:0-0.25 25-100:0.25-0.5")]
    [InlineData(200, 1, 0.05f, "0-10:0-0.1")]
    [InlineData(200, 1, 0, "")]
    public void A_rim_keeps_its_shape_and_a_fill_cuts_through_it(float height, float borderScale, float fill, string columns)
    {
        var slices = new ImageSlices(new Image { Sprite = Panel, BorderScale = borderScale, FillAmount = fill }, new(0, 0, 200, height));

        Assert.Equal(columns, Describe(slices.Column));
    }

    [Fact]
    public void A_picture_that_keeps_its_aspect_is_centred_and_filled_by_its_own_height()
    {
        var image = new Image { Sprite = Panel, PreserveAspect = true, FillMethod = FillMethod.FromTop, FillAmount = 0.25f };

        Assert.Equal("125-150:0.75-1", Describe(new ImageSlices(image, new(0, 0, 100, 200)).Row));
    }

    private static string Describe(Func<int, Slice> slices) => string.Join(' ', Enumerable.Range(0, 3).Select(slices)
        .Where(slice => slice.To > slice.From)
        .Select(slice => $"{slice.From:0.##}-{slice.To:0.##}:{slice.PictureFrom:0.##}-{slice.PictureTo:0.##}"));
}
