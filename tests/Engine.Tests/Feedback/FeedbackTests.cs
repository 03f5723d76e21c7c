namespace Engine.Tests.Feedback;

public sealed class FeedbackTests
{
    [Fact]
    public void A_count_up_passes_through_whole_numbers_and_a_new_one_replaces_it()
    {
        using var run = new TestRun();
        var label = Canvas.Overlay("Result").Add(new Label());
        var count = new CountUpFeedback { Label = label, To = 1000 };
        var player = label.SceneObject.Add(new FeedbackPlayer { Feedbacks = [count] });

        player.Play();
        run.Advance(seconds: 0.5f);
        Assert.InRange(int.Parse(label.Text), 500, 999);

        count.To = 37;
        player.Play();
        run.Advance(seconds: 0.6f);
        Assert.InRange(int.Parse(label.Text), 1, 36);

        run.Advance(seconds: 0.5f);
        Assert.Equal("37", label.Text);
    }

    [Fact]
    public void Floating_numbers_appear_over_their_place_reuse_the_oldest_label_and_vanish()
    {
        using var run = new TestRun();
        new SceneObject("Camera").Add(new OrthographicCamera { Size = 9.6f });
        var canvas = Canvas.Overlay("Numbers");
        canvas.Add(new FloatingNumbers { Capacity = 2, NumberTemplate = new("Number", number => number.Add(new Label())) });
        var player = new SceneObject("Enemy").Add(new FeedbackPlayer { Feedbacks = [new FloatingNumberFeedback { Offset = Vector3.UnitY }] });
        var labels = canvas.GetInChildren<Label>();

        player.Play(Vector3.Zero, 5);
        player.Play(Vector3.Zero, 12.6f);
        player.Play(Vector3.UnitX, 30.000002f);
        Assert.Equal(["30", "13"], labels.Select(label => label.Text));
        Near.Equal(new Vector3(640, 1060, 0), labels[0].Transform.Position);

        run.Advance(seconds: 1);
        Assert.DoesNotContain(labels, label => label.Enabled);
    }
}
