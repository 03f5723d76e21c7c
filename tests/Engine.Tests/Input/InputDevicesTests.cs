/*
 * Steps a run with raw touch and key reports and checks that InputDevices turns them, in the order
 * reported, into finger events and per-frame key states.
 */
namespace Engine.Tests.Input;

public sealed class InputDevicesTests
{
    [Fact]
    public void Fingers_are_heard_in_order_and_reports_that_make_no_sense_are_dropped()
    {
        using var run = new TestRun();
        var (input, heard) = (run.Run.Input, new List<string>());
        input.FingerDown += finger => heard.Add($"down {finger.Id} of {input.Fingers.Count}");
        input.FingerMove += finger => heard.Add($"move {finger.Id} by {finger.Delta.X}");
        input.FingerUp += finger => heard.Add($"up {finger.Id} of {input.Fingers.Count}");

        // Finger 7 was never down, and finger 0 is down already when 99 arrives, so both reports
        // are dropped. The two moves of finger 1 merge into one of 70 - 50 = 20. A lifting finger
        // still counts during FingerUp, hence "up 0 of 2".
        input.ReportTouch(TouchPhase.Up, new(0), finger: 7);
        input.ReportTouch(TouchPhase.Down, new(10));
        input.ReportTouch(TouchPhase.Down, new(99));
        input.ReportTouch(TouchPhase.Down, new(50), finger: 1);
        input.ReportTouch(TouchPhase.Move, new(55), finger: 1);
        input.ReportTouch(TouchPhase.Move, new(70), finger: 1);
        input.ReportTouch(TouchPhase.Up, new(10));
        // The second frame brings no move, so Delta is zero again.
        run.Step(frames: 2);

        Assert.Equal(["down 0 of 1", "down 1 of 2", "move 1 by 20", "up 0 of 2"], heard);
        Assert.Equal(new Finger(1, new(70), Vector2.Zero), Assert.Single(input.Fingers));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_goes_down_for_one_frame_whether_it_is_held_or_released_at_once(bool staysDown)
    {
        using var run = new TestRun();
        var input = run.Run.Input;

        input.ReportKey(Key.Space, isDown: true);
        input.ReportKey(Key.Space, staysDown);
        run.Step();
        Assert.True(input.WentDownThisFrame(Key.Space));

        input.ReportKey(Key.Space, staysDown);
        run.Step();
        Assert.Equal((false, staysDown), (input.WentDownThisFrame(Key.Space), input.IsHeld(Key.Space)));
    }
}
