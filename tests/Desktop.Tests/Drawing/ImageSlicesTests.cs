/*
 * Checks how ImageSlices cuts a bordered picture into three columns and three rows, and how the
 * fill and a kept aspect move those cuts. Describe writes each slice as its span on the element, a
 * colon and its span within the picture, and leaves out slices without length, so a fill of 0
 * gives no text.
 */
namespace Desktop.Tests;

public sealed class ImageSlicesTests
{
    /// <summary>
    /// A border of 25 on a picture of 100 puts the cuts at 0.25 and 0.75.
    /// </summary>
    private static readonly SvgSprite Panel = new("Panel", new(100), () => "") { Border = 25 };

    // The picture is made at the size that draws its rim at the rim's width, so that the corners stay sharp.
    [Theory]
    [InlineData(200, 1, 1, "0-25:0-0.25 25-175:0.25-0.75 175-200:0.75-1", 100)]
    [InlineData(200, 2, 1, "0-50:0-0.25 50-150:0.25-0.75 150-200:0.75-1", 200)]
    [InlineData(20, 1, 1, "0-10:0-0.25 10-190:0.25-0.75 190-200:0.75-1", 40)]
    [InlineData(200, 1, 0.5f, "0-25:0-0.25 25-100:0.25-0.5", 100)]
    [InlineData(200, 1, 0.05f, "0-10:0-0.1", 100)]
    [InlineData(200, 1, 0, "", 100)]
    public void A_rim_keeps_its_shape_and_a_fill_cuts_through_it(float height, float borderScale, float fill, string columns, float pictureSize)
    {
        // At a height of 20 two rims of 25 cannot fit, so each shrinks to 10 and the picture to
        // 40. A fill of 0.05 ends at 10 of 200, which is 10/25 of the rim and so 0.1 of the
        // picture.
        var slices = new ImageSlices(new Image { Sprite = Panel, BorderScale = borderScale, FillAmount = fill }, new(0, 0, 200, height));

        Assert.Equal(columns, Describe(slices.Column));
        Assert.Equal(new Vector2(pictureSize), slices.PictureSize);
    }

    [Theory]
    [InlineData(100, 200, FillMethod.FromTop, 0.25f, 1, "125-150:0.75-1")]
    [InlineData(200, 100, FillMethod.FromLeft, 0.5f, 0, "50-100:0-0.5")]
    public void A_picture_that_keeps_its_aspect_is_centred_and_filled_by_its_own_size(
        float width, float height, FillMethod method, float fill, int axis, string expected)
    {
        // The square picture is drawn 100 by 100 in the middle, from 50 to 150 on the longer side.
        // Rows count upwards, so a quarter from the top is 125 to 150. It comes as one slice,
        // without cuts at the border.
        var image = new Image { Sprite = Panel, PreserveAspect = true, FillMethod = method, FillAmount = fill };

        var slices = new ImageSlices(image, new(0, 0, width, height));

        Assert.Equal(expected, Describe(axis == 0 ? slices.Column : slices.Row));
    }

    private static string Describe(Func<int, Slice> slices) => string.Join(' ', Enumerable.Range(0, 3).Select(slices)
        .Where(slice => slice.To > slice.From)
        .Select(slice => $"{slice.From:0.##}-{slice.To:0.##}:{slice.PictureFrom:0.##}-{slice.PictureTo:0.##}"));
}
