namespace Desktop.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("aa bb cc", true, 50, 100, "aa bb|cc")]
    [InlineData("aa\n\nbb cc", false, 50, 100, "aa|bb cc")]
    [InlineData("a <size=20>bb</size> c", true, 50, 100, "a|bb|c")]
    [InlineData("1 > 2 <b> <color=#12345g>", false, 500, 100, "1 > 2 <b> <color=#12345g>")]
    [InlineData("aa bb cc dd", true, 45, 20, "aa bb|cc dd")]
    [InlineData("unbreakable a", true, 50, 100, "unbreakable|a")]
    [InlineData("far too long a line", false, 50, 100, "far too long a line")]
    public void Text_breaks_between_words_and_shrinks_until_it_fits(string text, bool wraps, float width, float height, string expected)
    {
        var letters = Arrange(new Label { Text = text, FontSize = 10, Wraps = wraps }, new(width, height));

        var lines = letters.GroupBy(letter => letter.Position.Y).Select(line => string.Concat(line.Select(letter => letter.Character)).Trim());
        Assert.Equal(expected, string.Join('|', lines.Where(line => line != "")));
        Assert.All(letters.Where(letter => !char.IsWhiteSpace(letter.Character)), letter =>
        {
            Assert.InRange(letter.Position.X, -width / 2 - 0.01f, width / 2 - letter.Size + 0.01f);
            Assert.InRange(letter.Position.Y, -height / 2 - 0.01f, height / 2 - letter.Size + 0.01f);
        });
    }

    [Fact]
    public void Tags_nest_and_end_and_a_stray_end_does_no_harm()
    {
        var label = new Label { Text = "</size>a<size=30><color=yellow>b<color=#16ff16>c</color>d</color></size>e", FontSize = 10 };

        Assert.Equal(
            [('a', 10, null), ('b', 30, Color.Yellow), ('c', 30, Color.Hex("#16ff16")), ('d', 30, Color.Yellow), ('e', 10f, (Color?)null)],
            Arrange(label, new(500)).Select(letter => (letter.Character, letter.Size, letter.Color)));
    }

    [Theory]
    [InlineData(TextAlignment.Left, -50)]
    [InlineData(TextAlignment.Center, -10)]
    [InlineData(TextAlignment.Right, 30)]
    public void Changed_text_is_aligned_anew(TextAlignment alignment, float start)
    {
        var (layout, label) = (NewLayout(), new Label { Text = "longer", FontSize = 10, Alignment = alignment });
        layout.Arrange(label, new(100));

        label.Text = "ab";

        Assert.Equal(new Vector2(start, -5), layout.Arrange(label, new(100))[0].Position);
    }

    // A typeface in which every letter is a square.
    private static TextLayout NewLayout() => new((_, _) => 1, capHeight: 1);

    private static Letter[] Arrange(Label label, Vector2 room) => NewLayout().Arrange(label, room).ToArray();
}
