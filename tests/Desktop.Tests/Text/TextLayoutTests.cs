/*
 * Checks where TextLayout puts each letter, and in what size and colour, when text wraps, shrinks,
 * is aligned or carries tags. NewLayout makes every letter as wide as its size, so expected
 * numbers can be worked out by hand: five letters of size 10, spaces included, take 50. Arrange
 * uses a fresh layout for each call, while the tests that change a text keep one layout and one
 * label, so that anything left over from the earlier text would show.
 */
namespace Desktop.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("aa bb cc", true, 50, 100, "aa bb|cc", 10)]
    [InlineData("aa\n\nbb cc", false, 50, 100, "aa|bb cc", 10)]
    [InlineData("a <size=20>bb</size> c", true, 50, 100, "a|bb|c", 10)]
    [InlineData("1 > 2 <b> <color=#12345g>", false, 500, 100, "1 > 2 <b> <color=#12345g>", 10)]
    [InlineData("aa bb cc dd", true, 45, 20, "aa bb|cc dd", 8.57f)]
    [InlineData("unbreakable a", true, 50, 100, "unbreakable|a", 4.4f)]
    [InlineData("far too long a line", false, 50, 100, "far too long a line", 2.63f)]
    [InlineData("<size=20>aa</size>\nbb", false, 500, 30, "aa|bb", 18.75f)]
    public void Text_breaks_between_words_and_shrinks_until_it_fits(string text, bool wraps, float width, float height, string expected, float firstSize)
    {
        // Without wrapping, 19 letters in 50 come to 50/19, or 2.63. For height, a line of 20 with
        // one of 10 below it takes 20 + 12 = 32, so a room of 30 scales the 20 to 18.75. A long
        // word is not split but shrinks the whole text: eleven letters at 4.4 take 48.4 of 50.
        // Tags that cannot be read stay as text.
        var letters = Arrange(new Label { Text = text, FontSize = 10, Wraps = wraps }, new(width, height));

        Assert.Equal(expected, Lines(letters));
        Assert.Equal(firstSize, letters[0].Size, tolerance: 0.01f);
        // A position is the left end of a letter on its baseline, so the letter's own size comes
        // off the right and upper limits. Spaces are exempt, since they show nothing where they
        // stick out.
        Assert.All(letters.Where(letter => !char.IsWhiteSpace(letter.Character)), letter =>
        {
            Assert.InRange(letter.Position.X, -width / 2 - 0.01f, width / 2 - letter.Size + 0.01f);
            Assert.InRange(letter.Position.Y, -height / 2 - 0.01f, height / 2 - letter.Size + 0.01f);
        });
    }

    [Theory]
    [InlineData(0, 0, "aa bb cc")]
    [InlineData(0, 30, "aa bb cc")]
    [InlineData(30, 0, "aa|bb|cc")]
    public void A_side_without_length_sets_no_limit(float width, float height, string expected)
    {
        var letters = Arrange(new Label { Text = "aa bb cc", FontSize = 10, Wraps = true }, new(width, height));

        Assert.Equal(expected, Lines(letters));
        // Three lines of size 10 stand 34 tall, yet a height of 0 must not shrink them.
        Assert.All(letters, letter => Assert.Equal(10, letter.Size));
    }

    // Each line is told by its first letter's pen position, on its baseline; the capitals of the first line and the last
    // baseline lie equally far from the middle.
    [Theory]
    [InlineData("<size=20>aa</size>\n\nbb", TextAlignment.Center, 100, "aa@-20,2|bb@-10,-22")]
    [InlineData("aa\n", TextAlignment.Center, 100, "aa@-10,1")]
    [InlineData("far too long a line", TextAlignment.Right, 50, "far too long a line@-25,-1.32")]
    public void Each_line_sits_an_em_and_a_fifth_below_the_last_and_the_block_sits_in_the_middle(string text, TextAlignment alignment, float width, string expected)
    {
        var letters = Arrange(new Label { Text = text, FontSize = 10, Alignment = alignment }, new(width, 100));

        // In the first case the blank line counts: the baselines lie two steps of 12 apart, at 2
        // and -22, and the capitals of 20 reach up to 22. A closing line break counts too, which
        // lifts a lone "aa" from -5 to 1. The breaks are among the letters returned, so they are
        // taken out here.
        var lines = letters.Where(letter => letter.Character != '\n').GroupBy(letter => letter.Position.Y)
            .Select(line => $"{string.Concat(line.Select(letter => letter.Character))}@{line.First().Position.X:0.##},{line.Key:0.##}");
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Tags_nest_and_end_and_a_stray_end_does_no_harm()
    {
        var label = new Label { Text = "</size>a<size=30><color=yellow>b<color=#16ff16>c</color>d</color></size>e", FontSize = 10 };

        // The end of the inner colour brings back yellow, not the default, and null stands for a
        // letter that no colour tag covers. The stray end at the front is swallowed without being
        // shown.
        Assert.Equal(
            [('a', 10, null), ('b', 30, Color.Yellow), ('c', 30, Color.Hex("#16ff16")), ('d', 30, Color.Yellow), ('e', 10f, (Color?)null)],
            Arrange(label, new(500)).Select(letter => (letter.Character, letter.Size, letter.Color)));
    }

    [Fact]
    public void Colours_can_be_named()
    {
        // No tag is closed, so each colour opens inside the last and the innermost one wins.
        var label = new Label { Text = "<color=white>a<color=black>b<color=red>c<color=green>d<color=blue>e", FontSize = 10 };

        Assert.Equal([Color.White, Color.Black, Color.Red, Color.Green, Color.Blue], Arrange(label, new(500)).Select(letter => letter.Color));
    }

    [Theory]
    [InlineData(TextAlignment.Left, -50)]
    [InlineData(TextAlignment.Center, -10)]
    [InlineData(TextAlignment.Right, 30)]
    public void Changed_text_is_aligned_anew(TextAlignment alignment, float start)
    {
        var (layout, label) = (NewLayout(), new Label { Text = "longer", FontSize = 10, Alignment = alignment });
        layout.Arrange(label, new(100));

        // Two letters take 20, so centred text starts at -10; places kept from the six letters of
        // "longer" would start it at -30. The baseline of a single line of size 10 is at -5.
        label.Text = "ab";

        Assert.Equal(new Vector2(start, -5), layout.Arrange(label, new(100))[0].Position);
    }

    [Fact]
    public void A_tag_left_open_ends_with_its_text()
    {
        var (layout, label) = (NewLayout(), new Label { Text = "<size=20><color=red>a", FontSize = 10 });
        layout.Arrange(label, new(100));

        // The size and colour were still open when the first text ended, and the same layout must
        // not carry them into this one.
        label.Text = "b";

        var letter = Assert.Single(layout.Arrange(label, new(100)).ToArray());
        Assert.Equal(('b', 10f, (Color?)null), (letter.Character, letter.Size, letter.Color));
    }

    // A typeface in which every letter is a square.
    private static TextLayout NewLayout() => new((_, _) => 1, capHeight: 1);

    private static Letter[] Arrange(Label label, Vector2 room) => NewLayout().Arrange(label, room).ToArray();

    /// <summary>The text of each line that holds more than spaces, with "|" between lines.</summary>
    private static string Lines(Letter[] letters) => string.Join('|', letters.GroupBy(letter => letter.Position.Y)
        .Select(line => string.Concat(line.Select(letter => letter.Character)).Trim()).Where(line => line != ""));
}
