/*
 * Pins down how numbers and times become short text, with up to one decimal from ToFormatNumber
 * and none from FormatShort.
 */
using System.Globalization;
using Kestrune.Utility;

namespace Kestrune.Tests.Utility;

public sealed class NumberTextTests
{
    /// <summary>
    /// Past the last suffix the figure in front just grows: 1e37 / 1e33 gives 10000D. The negative
    /// row is shortened by FormatShort but not by ToFormatNumber.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "0.6", "1")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(12345, "12.3K", "12K")]
    [InlineData(2e6f, "2M", "2M")]
    [InlineData(1.7e9f, "1.7B", "2B")]
    [InlineData(1.7e12f, "1.7T", "2T")]
    [InlineData(1.7e15f, "1.7Q", "2Q")]
    [InlineData(1.7e18f, "1.7Qu", "2Qu")]
    [InlineData(1.7e21f, "1.7S", "2S")]
    [InlineData(1.7e24f, "1.7Se", "2Se")]
    [InlineData(1.7e27f, "1.7O", "2O")]
    [InlineData(1.7e30f, "1.7N", "2N")]
    [InlineData(1.7e33f, "1.7D", "2D")]
    [InlineData(-16777216, "-16777216", "-17M")]
    [InlineData(1e37f, "10000D", "10000D")]
    public void Large_numbers_are_written_short(float number, string withDecimal, string whole)
    {
        // ToFormatNumber writes the current culture's separator, so the expected text is adapted
        // to it.
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

        Assert.Equal((withDecimal.Replace(".", separator), whole), (number.ToFormatNumber(), Utils.FormatShort(number)));
    }

    /// <summary>
    /// Fractions are cut off and whole hours drop out: 3725 seconds are 62 minutes and 5 seconds,
    /// shown as 02:05.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(3725, "02:05")]
    public void A_time_shows_its_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, Utils.FormatTime(seconds));
}
