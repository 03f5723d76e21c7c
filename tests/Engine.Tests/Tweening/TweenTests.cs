namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Transform _target = new SceneObject("target").Transform;

    private float X => _target.Position.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            float[] curve = [0, .. Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f)), 1];
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01f));
        });
    }

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_but_a_from_tween_sets_it_at_once()
    {
        _target.MoveXTo(20, 1).Ease(Ease.Linear).Delay(1);
        _target.ScaleTo(1, 1).From(0).Ease(Ease.Linear).Delay(1);
        Assert.Equal(Vector3.Zero, _target.LocalScale);

        _run.Advance(seconds: 0.5f);
        _target.Position = new(10, 0, 0);
        _run.Advance(seconds: 1);

        Assert.Equal(15, X, tolerance: 0.01f);
        Near.Equal(new Vector3(0.5f), _target.LocalScale);
    }

    [Fact]
    public void The_newer_of_two_tweens_on_a_property_wins_and_the_older_still_completes()
    {
        var hasCompleted = false;
        _target.MoveXTo(100, 2).OnComplete(() => hasCompleted = true);
        _target.MoveZTo(7, 2);
        _run.Advance(seconds: 0.5f);

        _target.MoveXTo(-1, 0.5f);
        _run.Advance(seconds: 2);

        Assert.Equal((new Vector3(-1, 0, 7), true), (_target.Position, hasCompleted));
    }

    [Fact]
    public void A_later_step_of_an_older_sequence_does_not_beat_a_newer_tween()
    {
        Sequence.On(_target).Append(_target.ScaleTo(2, 0.2f)).Append(_target.ScaleTo(1, 0.2f));
        _run.Advance(seconds: 0.1f);

        _target.ScaleTo(0, 0.5f);
        _run.Advance(seconds: 1);

        Assert.Equal(Vector3.Zero, _target.LocalScale);
    }

    [Fact]
    public void Punches_that_overlap_come_back_to_the_first_rest()
    {
        for (var i = 0; i < 3; i++)
        {
            _target.PunchScale(Vector3.One, 0.3f, vibrato: 2);
            _run.Advance(seconds: 0.1f);
            Assert.InRange(_target.LocalScale.X, 1.3f, 2);
        }

        _run.Advance(seconds: 1);

        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void A_second_lap_follows_the_loop_type_alone_and_in_a_sequence(LoopType type, float duringSecondLap, float atEnd)
    {
        _target.MoveXTo(10, 1).Ease(Ease.Linear).Loops(2, type);
        Sequence.On(_target).Append(_target.MoveZTo(10, 1).Ease(Ease.Linear)).Tween.Loops(2, type);

        _run.Advance(seconds: 1.25f);
        Near.Equal(new Vector3(duringSecondLap, 0, duringSecondLap), _target.Position);

        _run.Advance(seconds: 1);
        Near.Equal(new Vector3(atEnd, 0, atEnd), _target.Position);
    }

    [Theory]
    [InlineData(RotateMode.Fast, -45)]
    [InlineData(RotateMode.Exact, 135)]
    public void A_turn_takes_the_shortest_way_unless_told_otherwise(RotateMode mode, float halfway)
    {
        _target.RotateTo(new(0, 270, 0), 1, mode).Ease(Ease.Linear);

        _run.Advance(seconds: 0.5f);

        Assert.Equal(halfway, _target.EulerAngles.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_looping_sequence_calls_back_once_a_lap_with_the_steps_before_finished(float frameSeconds)
    {
        var seen = new List<Vector3>();
        void Look() => seen.Add(_target.Position);
        Sequence.On(_target)
            .AppendCallback(Look)
            .Append(_target.MoveXTo(1, 0.13f)).Join(_target.MoveYTo(2, 0.21f))
            .AppendCallback(Look)
            .AppendInterval(0.1f).Append(_target.MoveXTo(3, 0.05f))
            .AppendCallback(Look)
            .Tween.Loops(2).OnComplete(Look);

        for (var time = 0f; time < 1; time += frameSeconds)
        {
            _run.Run.Step(frameSeconds);
        }

        Vector3[] lap = [Vector3.Zero, new(1, 2, 0), new(3, 2, 0)];
        Assert.Equal([.. lap, .. lap, lap[^1]], seen);
    }

    [Fact]
    public void A_callback_may_destroy_a_steps_target_or_kill_its_own_sequence()
    {
        var (icon, calls) = (new SceneObject("icon"), new List<string>());
        Sequence.On(_target)
            .Append(icon.Transform.MoveXTo(1, 0.1f)).AppendCallback(icon.Destroy).AppendCallback(() => calls.Add("after destroy"))
            .AppendInterval(0.1f).AppendCallback(_target.KillTweens).AppendCallback(() => calls.Add("after kill"));

        _run.Advance(seconds: 1);

        Assert.Equal(["after destroy"], calls);
        Assert.Equal(0, _run.Run.LiveTweens);
    }

    [Fact]
    public void A_stale_handle_does_not_reach_the_tween_that_reuses_its_place()
    {
        var stale = _target.MoveXTo(1, 0.1f);
        _run.Advance(seconds: 0.2f);
        _target.MoveXTo(5, 0.1f);

        stale.Delay(9).OnComplete(() => Assert.Fail("The old handle set a callback.")).Kill();
        Assert.True(stale.AsTask().IsCompleted);
        _run.Advance(seconds: 0.2f);

        Assert.Equal(5, X);
    }

    [Theory]
    [InlineData("kill", TaskStatus.RanToCompletion)]
    [InlineData("destroy", TaskStatus.RanToCompletion)]
    [InlineData("cancel", TaskStatus.Canceled)]
    public void An_awaited_tween_that_is_cut_short_stops_where_it_is_without_its_callback(string how, TaskStatus expected)
    {
        using var source = new CancellationTokenSource();
        var tween = _target.MoveXTo(10, 1).Ease(Ease.Linear).OnComplete(() => Assert.Fail("It completed."));
        var waiting = tween.WithCancellation(source.Token);
        _run.Advance(seconds: 0.5f);

        Action cutShort = how == "kill" ? tween.Kill : how == "destroy" ? _target.SceneObject.Destroy : source.Cancel;
        cutShort();
        _run.Advance(seconds: 1);

        Assert.Equal(expected, waiting.Status);
        Assert.Equal(5, X, tolerance: 0.01f);
    }

    [Fact]
    public void Starting_a_tween_in_every_frame_allocates_nothing_once_warm()
    {
        _target.SceneObject.Add(new EachFrame(() => _target.RotateTo(new(0, Time.Frame, 0), 0.3f)));
        _run.Advance(seconds: 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Advance(seconds: 5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
