/*
 * Checks how the wave interface moves and is laid out, by stepping a real game frame by frame and
 * sampling transforms and colours. The two clock tests start in the placement phase of an
 * eight-second level and note their rest values before the first step. The wave bar test builds
 * its game without entering that phase, because it has to see the bar's very first scale.
 */
namespace CrosswalkClash.Tests;

public sealed class WaveLookTests
{
    [Fact]
    public void The_countdown_numbers_slide_in_from_the_left_right_and_bottom_and_fight_from_the_top()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 8));
        var clock = game.Find<CountDownUI>();
        var text = clock.CountdownText;
        var rest = text.Transform.LocalPosition;
        // Holds, for each text shown, its largest offset from the rest position, which is where
        // its slide began.
        var farthest = new Dictionary<string, Vector3>();

        // The && binds before the ||, so the loop runs until \"Fight!\" has been seen, for at most
        // 600 frames, and then on for as long as the text is visible. That lets the last slide
        // finish before the rest position is checked; the assert inside bounds the second part.
        for (var frame = 0; frame < 10 * 60 && !farthest.ContainsKey("Fight!") || text.IsActiveAndEnabled; frame++)
        {
            Assert.True(frame < 12 * 60, "The countdown never finished its slides.");
            game.Step();
            if (text.IsActiveAndEnabled)
            {
                var shift = text.Transform.LocalPosition - rest;
                farthest[text.Text] = farthest.TryGetValue(text.Text, out var far) && far.Length() >= shift.Length() ? far : shift;
            }
        }

        (string Text, Vector3 From)[] expected =
        [
            ("3", new(clock.OffScreenLeft, 0, 0)), ("2", new(clock.OffScreenRight, 0, 0)),
            ("1", new(0, clock.OffScreenBottom, 0)), ("Fight!", new(0, clock.OffScreenTop, 0)),
        ];
        foreach (var (shown, from) in expected)
        {
            var shift = farthest[shown];
            // The dot product with the unit direction is the distance travelled along the expected
            // side. If from were (-900, 0, 0), a shift of (-600, 0.4, 0) would give 600, more than
            // the required 450.
            Assert.True(Vector3.Dot(shift, Vector3.Normalize(from)) > from.Length() / 2, $"\"{shown}\" came in from {shift}, not from {from}.");
            // Taking that part away leaves the sideways drift, 0.4 in the same example, which must
            // stay below 1.
            Assert.True(Vector3.Distance(shift, Vector3.Normalize(from) * Vector3.Dot(shift, Vector3.Normalize(from))) < 1, $"\"{shown}\" drifted off its line: {shift}.");
        }

        Assert.Equal(rest, text.Transform.LocalPosition);
    }

    [Fact]
    public void The_time_bar_turns_from_green_to_red_over_three_quarters_of_the_time_and_each_ticking_second_punches()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 8));
        var clock = game.Find<CountDownUI>();
        var (start, rest) = (Time.Now, clock.TimeText.Transform.LocalScale);
        Assert.Equal(clock.StartColor.G, clock.TimeBar.Color.G, 0.01f);
        var (punched, stillAt) = (new HashSet<string>(), new HashSet<string>());

        while (Time.Now - start < 2.5)
        {
            game.Step();
            // A punch is only seen as a scale above rest, so each frame is filed under the second
            // the clock shows at that moment.
            var grown = clock.TimeText.Transform.LocalScale.X > rest.X + 0.01f;
            (grown ? punched : stillAt).Add(clock.TimeText.Text);
        }

        // The fade spans 8 × 0.75 = 6 seconds, so after about 2.5 seconds the colour should be
        // some 42% of the way to the end colour.
        var expected = Color.Lerp(clock.StartColor, clock.EndColor, (float)(Time.Now - start) / (8 * 0.75f));
        var shown = clock.TimeBar.Color;
        Assert.Equal(expected.R, shown.R, 0.02f);
        Assert.Equal(expected.G, shown.G, 0.02f);
        Assert.Contains("7", punched);
        Assert.Contains("6", punched);
    }

    [Fact]
    public void The_wave_bar_opens_from_nothing_and_its_markers_share_the_bar_in_equal_gaps()
    {
        using var fresh = new TestGame(levels: TestGame.Level(waves: 4));
        var opening = fresh.Find<WaveUIController>();
        var scales = new List<float>();
        // Read before any step, since the opening may already have grown the bar after one frame.
        scales.Add(opening.Transform.LocalScale.X);
        for (var frame = 0; frame < 60; frame++)
        {
            fresh.Step();
            scales.Add(opening.Transform.LocalScale.X);
        }

        Assert.InRange(scales[0], 0, 0.5f);
        Assert.Equal(1, scales[^1], 0.001f);
        Assert.Equal("Wave 1/4", opening.WaveCountLabel.Text);

        var area = opening.StepParentTranform is RectTransform markers ? markers.Rect : throw new InvalidOperationException("The markers have no rectangle.");
        // Lists the bar's left edge, then the left and right edge of each marker, then the bar's
        // right edge. Taken in pairs these are the empty stretches between them, which works only
        // if the children stand in order from left to right.
        float[] edges =
        [
            area.X,
            .. opening.StepParentTranform.Children.Cast<RectTransform>().SelectMany(marker => new[] { marker.LocalPosition.X + marker.Rect.X, marker.LocalPosition.X + marker.Rect.X + marker.Rect.Width }),
            area.X + area.Width,
        ];
        // Four waves need three markers between them: 3 × 2 edges plus the bar's own 2.
        Assert.Equal(8, edges.Length);
        float[] gaps = [.. edges.Chunk(2).Select(pair => pair[1] - pair[0])];
        // Equal gaps alone would also pass if all were zero, so the first must have real width.
        Assert.True(gaps[0] > 1, $"The markers leave no gap: {string.Join(", ", gaps)}.");
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.01f));
    }
}
