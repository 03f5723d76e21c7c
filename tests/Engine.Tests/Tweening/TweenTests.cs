/*
 * Plays tweens, sequences and eases frame by frame and compares the values they leave on a
 * transform. Most tests start tweens on the shared _target, move time on by Advance in seconds or
 * Step in frames of 1/60 s, and then read position, scale or X. xUnit builds the class anew for
 * each test and Dispose ends its run. Many tests ask for Ease.Linear so that halfway in time is
 * halfway in value; without a curve a tween eases out.
 */
namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so this must stay above _target, whose object is
    /// made within the run.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly Transform _target = new SceneObject("target").Transform;

    private float X => _target.Position.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // The added 0 and 1 pair with the first and last samples, so the check on neighbours
            // also pins both ends of the curve.
            float[] curve = [0, .. Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f)), 1];
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01f));
        });
    }

    [Theory]
    [InlineData(Ease.InBack, -0.1f, 1)]
    [InlineData(Ease.OutBack, 0, 1.1f)]
    [InlineData(Ease.InOutBack, -0.1f, 1.1f)]
    public void A_back_curve_swings_a_tenth_past_its_ends(Ease ease, float lowest, float highest)
    {
        var curve = Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f)).ToArray();

        Assert.Equal(lowest, curve.Min(), tolerance: 0.005f);
        Assert.Equal(highest, curve.Max(), tolerance: 0.005f);
    }

    [Fact]
    public void Every_tween_lands_exactly_on_its_goal_even_one_of_no_length()
    {
        var shrinking = new List<Transform>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            shrinking.Add(new SceneObject($"{ease}").Transform);
            // The comparison below is exact. Computing 1 + (0.1 - 1) in floats can miss 0.1 by a
            // rounding step, so the last frame has to land on the goal itself.
            shrinking[^1].ScaleTo(0.1f, 0.3f).Ease(ease);
        }

        shrinking.Add(new SceneObject("curved").Transform);
        shrinking[^1].ScaleTo(0.1f, 0.3f).Ease(time => time * time);
        // A tween of no length still needs one frame to reach its goal.
        _target.MoveXTo(5, 0);

        _run.Step();
        Assert.Equal(5, X);

        _run.Advance(seconds: 0.5f);
        Assert.All(shrinking, transform => Assert.Equal(new Vector3(0.1f), transform.LocalScale));
    }

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_but_a_from_tween_sets_it_at_once()
    {
        // The start is read when the delay ends, by which time X is 10. Half a second later the
        // tween is halfway from 10 to 20, at 15.
        _target.MoveXTo(20, 1).Ease(Ease.Linear).Delay(1);
        // From fixes the start at 0 at once, so the 3 written during the delay is ignored and
        // halfway is 0.5.
        _target.ScaleTo(1, 1).From(0).Ease(Ease.Linear).Delay(1);
        Assert.Equal(Vector3.Zero, _target.LocalScale);

        _run.Advance(seconds: 0.5f);
        (_target.Position, _target.LocalScale) = (new(10, 0, 0), new(3));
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
        _run.Advance(seconds: 0.25f);
        // The older tween has eased to about 43.75 when the newer starts; three quarters of the
        // way from there to -1 is about 10.2. The older alone would stand near 61.
        Assert.Equal(10.5f, X, tolerance: 0.5f);

        _run.Advance(seconds: 1.75f);

        // The older tween ends at 2 s and calls back although it no longer moves X, and its
        // companion on Z is untouched.
        Assert.Equal((new Vector3(-1, 0, 7), true), (_target.Position, hasCompleted));
    }

    [Fact]
    public void A_later_step_of_an_older_sequence_does_not_beat_a_newer_tween()
    {
        // The second step begins at 0.2 s, after the newer tween was started at 0.1 s. Precedence
        // must follow the age of the sequence, or this step would bring the scale back to 1.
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
            // Each punch starts while the one before still swings. If it took the scale of that
            // moment as its rest, the object would not return to exactly 1.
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
        _target.MoveXTo(10, 0.6f).Ease(Ease.Linear).Loops(2, type);
        // Loops are set on the sequence's own tween, so Z must match X in each assertion, whether
        // the lap belongs to a tween or to a sequence.
        Sequence.On(_target).Append(_target.MoveZTo(10, 0.6f).Ease(Ease.Linear)).Tween.Loops(2, type);

        _run.Advance(seconds: 0.15f);
        Near.Equal(new Vector3(2.5f, 0, 2.5f), _target.Position);

        // At 0.75 s the second lap is a quarter done: Restart is at 2.5 again, Yoyo is on its way
        // back at 7.5, and Incremental has added 2.5 to the first lap's 10.
        _run.Advance(seconds: 0.6f);
        Near.Equal(new Vector3(duringSecondLap, 0, duringSecondLap), _target.Position);

        _run.Advance(seconds: 0.6f);
        Near.Equal(new Vector3(atEnd, 0, atEnd), _target.Position);
    }

    [Theory]
    [InlineData(RotateMode.Fast, -45)]
    [InlineData(RotateMode.Exact, 135)]
    public void A_turn_takes_the_shortest_way_unless_told_otherwise(RotateMode mode, float halfway)
    {
        // 270 degrees is the same heading as -90, so the short way passes -45 at half time, while
        // Exact goes through 135.
        _target.RotateTo(new(0, 270, 0), 1, mode).Ease(Ease.Linear);

        _run.Advance(seconds: 0.5f);

        Assert.Equal(halfway, _target.EulerAngles.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 50f)]
    [InlineData(0.1f)]
    public void A_looping_sequence_calls_back_once_a_lap_with_the_steps_before_finished(float frameSeconds)
    {
        var seen = new List<Vector3>();
        void Look() => seen.Add(_target.Position);
        // A lap lasts 0.21 + 0.1 + 0.05 = 0.36 s, as the joined pair counts by its longer half.
        // Few steps end on a frame, and a frame of 0.1 s can pass over a whole step, yet each
        // callback must see the steps before it at their goals.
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

        // The second lap starts from zero again, because the sequence puts its targets back before
        // the first callback. The last entry comes from OnComplete.
        Vector3[] lap = [Vector3.Zero, new(1, 2, 0), new(3, 2, 0)];
        Assert.Equal([.. lap, .. lap, lap[^1]], seen);
    }

    [Fact]
    public void A_callback_may_destroy_a_steps_target_or_kill_its_own_sequence()
    {
        var (icon, calls) = (new SceneObject("icon"), new List<string>());
        // The icon is the target of a step already played, so the sequence on _target goes on
        // without it. KillTweens then ends the sequence from within its own callback, and what
        // follows must not run.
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
        // Lets the first tween finish, so that its place is free for the next one.
        _run.Advance(seconds: 0.2f);
        _target.MoveXTo(5, 0.1f);

        // Each of these calls would spoil the newer tween if it reached it: the delay would hold
        // it back, the callback would fail the test and Kill would stop it short of 5.
        stale.Delay(9).OnComplete(() => Assert.Fail("The old handle set a callback.")).Kill();
        Assert.True(stale.AsTask().IsCompleted);
        Assert.Equal(TaskStatus.Canceled, stale.WithCancellation(new CancellationToken(canceled: true)).Status);

        var gone = new SceneObject("gone");
        gone.Destroy();
        // On a destroyed object the call returns an inactive handle, and a sequence must accept
        // such a handle as a step.
        Assert.False(gone.Transform.MoveXTo(1, 1).IsActive);
        Sequence.On(_target).Append(gone.Transform.MoveXTo(1, 1));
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
        var alsoWaiting = tween.AsTask();
        _run.Advance(seconds: 0.5f);

        // Kill and destroy let waiting code go on, whereas cancelling marks its tasks as
        // cancelled. That includes the task taken without the token, because the token ends the
        // tween itself.
        Action cutShort = how == "kill" ? tween.Kill : how == "destroy" ? _target.SceneObject.Destroy : source.Cancel;
        cutShort();
        _run.Advance(seconds: 1);

        Assert.Equal((expected, expected), (waiting.Status, alsoWaiting.Status));
        Assert.Equal(5, X, tolerance: 0.01f);
    }

    [Fact]
    public void Joined_tweens_play_together_and_ease_out_unless_given_a_curve()
    {
        // At half time the default curve has covered three quarters, 3 of 4, and the squared one a
        // quarter, 1 of 4.
        Sequence.On(_target).Append(_target.MoveXTo(4, 1)).Join(_target.MoveYTo(4, 1).Ease(time => time * time));

        _run.Advance(seconds: 0.5f);

        Near.Equal(new Vector3(3, 1, 0), _target.Position);
    }

    [Fact]
    public void Only_an_unscaled_tween_plays_while_time_stands_still()
    {
        Time.Scale = 0;
        _target.MoveXTo(10, 1).Ease(Ease.Linear).Unscaled();
        _target.MoveYTo(10, 1).Ease(Ease.Linear);
        // Even a tween of no length needs scaled time to move on, so it is still active at the
        // end.
        var instant = _target.MoveZTo(10, 0);

        _run.Advance(seconds: 0.5f);

        Near.Equal(new Vector3(5, 0, 0), _target.Position);
        Assert.True(instant.IsActive);
    }

    [Fact]
    public void An_endless_tween_plays_until_it_is_paused_or_killed_and_one_of_no_laps_plays_once()
    {
        // -1 laps means without end, while 0 laps is treated as one.
        var (endless, once) = (_target.MoveXTo(10, 0.5f).Loops(-1), _target.MoveYTo(10, 0.5f).Ease(Ease.Linear).Loops(0));
        _run.Advance(seconds: 0.25f);
        Assert.Equal(5, _target.Position.Y, tolerance: 0.01f);

        _run.Advance(seconds: 3);
        // After more than six laps the endless tween still plays, and the single one is over and
        // rests on its goal.
        Assert.Equal((true, true, false), (endless.IsPlaying, _target.IsTweening(), once.IsActive));
        Assert.Equal(10, _target.Position.Y);

        _target.PauseTweens();
        var x = X;
        _run.Advance(seconds: 0.2f);
        Assert.Equal((false, x), (endless.IsPlaying, X));

        _target.KillTweens();
        Assert.False(_target.IsTweening());
    }

    [Fact]
    public void A_yoyo_sequence_calls_back_on_its_ways_out_only()
    {
        var calls = 0;
        // The three laps run out, back and out, so the callback is heard twice and X ends at 1. At
        // 0.15 s the way back is under way and the count is still 1.
        Sequence.On(_target).Append(_target.MoveXTo(1, 0.1f)).AppendCallback(() => calls++).Tween.Loops(3, LoopType.Yoyo);

        _run.Advance(seconds: 0.15f);
        Assert.Equal(1, calls);

        _run.Advance(seconds: 1);
        Assert.Equal((2, 1f), (calls, X));
    }

    [Fact]
    public void A_punch_swings_out_and_back_ever_less_far_and_rests_where_it_began()
    {
        _target.PunchScale(Vector3.UnitX, 0.8f, vibrato: 5, elasticity: 0.5f);

        // Four swings in 0.8 s: out by the whole punch, back by a third, out by a third, and home.
        foreach (var (frame, scale) in new[] { (12, 2f), (15, 1.805f), (24, 0.667f), (36, 1.333f), (48, 1f) })
        {
            // The table holds absolute frames, so the current frame is subtracted to get the
            // number still to play. Frame 15 is a quarter into the second swing but only 0.146 of
            // the way from 2 to 0.667, as each swing starts gently.
            _run.Step(frame - (int)Time.Frame);
            Assert.Equal(scale, _target.LocalScale.X, tolerance: 0.01f);
        }

        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void A_jump_arcs_up_by_its_height_in_each_hop_and_lands_on_its_goal()
    {
        var child = _target.SceneObject.Child("child").Transform;
        // Two hops in one second peak at 0.25 s and 0.75 s and touch down at 0.5 s and 1 s, while
        // X moves on evenly.
        _target.JumpTo(new(10, 0, 0), height: 2, jumps: 2, seconds: 1).Ease(Ease.Linear);
        // The child's jump is in local space along Z, so its local path must not show that its
        // parent is jumping too.
        child.LocalJumpTo(new(0, 0, 10), height: 2, jumps: 2, seconds: 1).Ease(Ease.Linear);

        foreach (var (seconds, position) in new[] { (0.25f, new Vector3(2.5f, 2, 0)), (0.25f, new(5, 0, 0)), (0.25f, new(7.5f, 2, 0)), (0.5f, new(10, 0, 0)) })
        {
            _run.Advance(seconds);
            Near.Equal(position, _target.Position);
            Near.Equal(new(0, position.Y, position.X), child.LocalPosition);
        }
    }

    [Fact]
    public void Shakes_punch_by_their_strength_in_directions_that_differ_but_stay_near_the_diagonal()
    {
        var shaken = Enumerable.Range(0, 5).Select(i => new SceneObject($"shaken {i}").Transform).ToList();
        shaken.ForEach(transform => transform.ShakeScale(0.8f, strength: 2, vibrato: 5, randomness: 30));

        // Twelve frames are 0.2 s, the peak of the first swing, so the distance from rest equals
        // the strength of 2.
        _run.Step(12);

        var punches = shaken.Select(transform => transform.LocalScale - Vector3.One).ToList();
        Assert.All(punches, punch => Assert.Equal(2, punch.Length(), tolerance: 0.01f));
        // A randomness of 30 allows up to 30 degrees from the diagonal, hence the cosine of pi / 6
        // as the lower bound; the upper bound leaves room for rounding.
        Assert.All(punches, punch => Assert.InRange(Vector3.Dot(Vector3.Normalize(punch), Vector3.Normalize(Vector3.One)), MathF.Cos(MathF.PI / 6), 1.0001f));
        Assert.True(punches.Distinct().Count() > 1, "Every shake went the same way.");
    }

    [Fact]
    public void A_newer_tween_on_one_axis_of_an_anchored_move_leaves_the_other_axis_moving()
    {
        var panel = SceneObject.Interface("panel").RectTransform;
        panel.AnchorTo(new(100, 100), 1).Ease(Ease.Linear);
        _run.Advance(seconds: 0.5f);

        // Takes over X halfway through the move. Y must still reach 100, so precedence is settled
        // for each axis and not for the whole property.
        panel.AnchorXTo(0, 0.5f);
        _run.Advance(seconds: 1);

        Assert.Equal(new Vector2(0, 100), panel.AnchoredPosition);
    }

    [Fact]
    public void A_scene_change_cancels_an_awaited_tween_and_an_awaited_step_of_a_sequence()
    {
        var sequence = Sequence.On(_target);
        var step = _target.MoveXTo(1, 1);
        sequence.Append(step);
        var (alone, inSequence) = (_target.MoveYTo(1, 1).AsTask(), step.AsTask());

        _run.LoadScene(0);

        // A scene change cancels the tasks, unlike Kill, so code awaiting the tween or the step
        // does not continue into the next scene.
        Assert.Equal((TaskStatus.Canceled, TaskStatus.Canceled), (alone.Status, inSequence.Status));
    }

    [Fact]
    public void A_tween_whose_curve_fails_is_logged_and_ended_and_the_others_play_on()
    {
        // The curve throws when it is first evaluated. A single error shows that the tween ends
        // there and is not tried again each frame, and Y shows that the frame went on to the
        // others.
        var broken = _target.MoveXTo(1, 1).Ease(_ => throw new InvalidOperationException("Bent"));
        _target.MoveYTo(1, 0.5f);

        _run.Advance(seconds: 1);

        Assert.Contains("Bent", Assert.Single(_run.TakeErrors()));
        Assert.Equal((false, 1f), (broken.IsActive, _target.Position.Y));
    }

    [Fact]
    public void Starting_a_tween_in_every_frame_allocates_nothing_once_warm()
    {
        // Each tween lasts 0.3 s and a new one starts in every frame, so many overlap on one
        // property and places are taken and freed all the time.
        _target.SceneObject.Add(new EachFrame(() => _target.RotateTo(new(0, Time.Frame, 0), 0.3f)));
        // The first second lets one-time allocations happen before counting starts.
        _run.Advance(seconds: 1);

        // The count covers the current thread only, which is enough because the run is stepped
        // from the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Advance(seconds: 5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
