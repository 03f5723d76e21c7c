/*
 * Checks the count-up and the floating numbers by playing them through a FeedbackPlayer and
 * reading the labels they change. Each test steps the run by hand, so the label's text, place and
 * scale can be compared at known moments. The floating numbers also need a camera and an overlay
 * canvas, since a place in the world has to become a place on the canvas.
 */
namespace Engine.Tests.Feedback;

public sealed class FeedbackTests
{
    [Fact]
    public void A_count_up_passes_through_whole_numbers_and_a_new_one_replaces_it()
    {
        using var run = new TestRun();
        var label = Canvas.Overlay("Result").Add(new Label());
        var count = new CountUpFeedback { Label = label, Seconds = 2, To = 1000 };
        var player = label.SceneObject.Add(new FeedbackPlayer { Feedbacks = [count] });

        player.Play();
        run.Advance(seconds: 1);
        // Halfway in time the count must have covered at least half the way, which leaves room for
        // easing but not for having arrived.
        Assert.InRange(int.Parse(label.Text), 500, 999);

        count.To = 37;
        player.Play();
        run.Step();
        // One piece of pending work means that the first count was dropped; otherwise both would
        // write to the label.
        Assert.Equal(1, run.Run.PendingWork);

        run.Advance(seconds: 1.2f);
        Assert.InRange(int.Parse(label.Text), 1, 36);

        run.Advance(seconds: 1);
        Assert.Equal("37", label.Text);
    }

    [Fact]
    public void A_count_up_on_long_frames_still_ends_on_its_very_number()
    {
        using var run = new TestRun();
        var label = Canvas.Overlay("Result").Add(new Label());
        var player = label.SceneObject.Add(new FeedbackPlayer { Feedbacks = [new CountUpFeedback { Label = label, Seconds = 2, To = 1000 }] });

        player.Play();
        // 25 frames of 0.1 s make 2.5 s, past the count's end at 2 s, so the last step must stop
        // at the target and not overshoot it.
        for (var frame = 0; frame < 25; frame++)
        {
            run.Run.Step(0.1f);
        }

        Assert.Equal("1000", label.Text);
    }

    [Fact]
    public void Floating_numbers_appear_over_their_place_reuse_the_oldest_label_and_vanish()
    {
        using var run = new TestRun();
        new SceneObject("Camera").Add(new OrthographicCamera { Size = 9.6f });
        var canvas = Canvas.Overlay("Numbers");
        // Room for two labels only, so the third number has to take over the first one's.
        canvas.Add(new FloatingNumbers { Capacity = 2, NumberTemplate = new("Number", number => number.Add(new Label())) });
        var player = new SceneObject("Enemy").Add(new FeedbackPlayer { Feedbacks = [new FloatingNumberFeedback { Offset = Vector3.UnitY }] });
        var labels = canvas.GetInChildren<Label>();

        player.Play(Vector3.Zero, 5);
        player.Play(Vector3.Zero, 12.6f);
        player.Play(Vector3.UnitX, 30.000002f);
        // Numbers are shown rounded: 12.6 as 13, and 30.000002 as a plain 30.
        Assert.Equal(["30", "13"], labels.Select(label => label.Text));
        // One world unit is 100 canvas units here. From the middle at (540, 960), the place adds
        // 100 to x and the feedback's offset 100 to y.
        Near.Equal(new Vector3(640, 1060, 0), labels[0].Transform.Position);

        run.Advance(seconds: 1);
        Assert.DoesNotContain(labels, label => label.Enabled);
    }

    [Fact]
    public void A_floating_number_pops_in_rises_fanned_out_from_its_neighbours_and_shrinks_away()
    {
        using var run = new TestRun();
        new SceneObject("Camera").Add(new OrthographicCamera { Size = 9.6f });
        var canvas = Canvas.Overlay("Numbers");
        canvas.Add(new FloatingNumbers { Capacity = 3, NumberTemplate = new("Number", number => number.Add(new Label())) });
        var player = new SceneObject("Enemy").Add(new FeedbackPlayer { Feedbacks = [new FloatingNumberFeedback()] });
        var labels = canvas.GetInChildren<Label>();
        Assert.DoesNotContain(labels, label => label.Enabled);

        // All three numbers start at the same place in the same frame, so only the fanning can
        // part them.
        for (var i = 0; i < labels.Count; i++)
        {
            player.Play(Vector3.Zero, 7);
        }

        // Each number pops in from half its size.
        Assert.All(labels, label => Assert.Equal((true, new Vector3(0.5f)), (label.Enabled, label.Transform.LocalScale)));

        // Halfway through its life a number has risen 7/8 of its way, and its neighbours lean to either side.
        run.Step(21);
        // The rise is 90 * 0.875 = 78.75 and the lean 0.4 of that, 31.5. The labels therefore
        // stand at x = 508.5, 540 and 571.5, the middle one rising straight up.
        var (rise, lean) = (90 * 0.875f, 0.4f * 90 * 0.875f);
        Assert.All(labels.Index(), indexed =>
        {
            Near.Equal(new Vector3(540 + (indexed.Index - 1) * lean, 960 + rise, 0), indexed.Item.Transform.Position);
            Near.Equal(Vector3.One, indexed.Item.Transform.LocalScale);
        });

        // Now 35 frames have passed. As 21 were half a life, a life is 42 frames and 7 are left,
        // by which time the number is already shrinking.
        run.Step(14);
        Assert.All(labels, label => Near.Equal(new Vector3(5 / 6f), label.Transform.LocalScale));
    }
}
