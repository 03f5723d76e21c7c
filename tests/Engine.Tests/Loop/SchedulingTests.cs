/*
 * Checks four kinds of delayed work: routines, calls, waits in async code and tweens.
 * StartOneOfEach begins one of each, and _done records which of them finish. Routine, call and
 * tween belong to _owner, while a wait has no owner and ends early only with its scene or a token.
 * The tests advance the run and look at what finished, when, and whether work is left pending.
 */
namespace Engine.Tests.Loop;

public sealed class SchedulingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _done = [];
    private readonly Component _owner = new SceneObject("owner").Add(new Probe([]));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A deactivated object loses its routine for good, even if it comes back, but keeps its call
    /// and tween. Destroying it leaves only the wait. A scene change destroys the owner and ends
    /// the wait too; an owner that survives keeps its own work, and the wait still ends.
    /// </summary>
    [Theory]
    [InlineData("nothing", "routine call wait tween")]
    [InlineData("component switched off", "routine call wait tween")]
    [InlineData("deactivated", "call wait tween")]
    [InlineData("deactivated and back", "call wait tween")]
    [InlineData("destroyed", "wait")]
    [InlineData("scene changed", "")]
    [InlineData("scene changed under a survivor", "routine call tween")]
    public void Work_goes_on_or_ends_with_what_happens_to_its_owner(string fate, string expected)
    {
        StartOneOfEach(seconds: 1);

        _owner.Enabled = fate != "component switched off";
        // Together the two calls leave the object on, switch it off for "deactivated", or switch
        // it off and on for "deactivated and back".
        _owner.SceneObject.SetActive(!fate.StartsWith("deactivated"));
        _owner.SceneObject.SetActive(fate != "deactivated");
        if (fate == "destroyed")
        {
            _owner.SceneObject.Destroy();
        }

        if (fate.EndsWith("survivor"))
        {
            _owner.SceneObject.SurviveSceneLoads();
        }

        if (fate.StartsWith("scene changed"))
        {
            _run.LoadScene(0);
        }

        _run.Advance(seconds: 2);

        Assert.Equal(expected, string.Join(' ', _done));
        Assert.Equal((0, 0), (_run.Run.PendingWork, _run.Run.LiveTweens));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void Work_falls_due_on_the_very_frame_in_scaled_time(float scale, int frames)
    {
        StartOneOfEach(seconds: 1);
        // While the scale is 0 no work comes nearer. After that, 1 s takes 60 frames of 1/60 s, or
        // 30 at double speed, and rounding must not shift it by a frame.
        Time.Scale = 0;
        _run.Advance(seconds: 2);

        Time.Scale = scale;
        _run.Step(frames - 1);
        Assert.Empty(_done);

        _run.Step();
        Assert.Equal(4, _done.Count);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame_whose_calls_come_earliest_first()
    {
        _owner.CallAfter(0.5f, () => _done.Add("too late"));
        _owner.CallAfter(0.08f, () => _done.Add("second"));
        _owner.CallAfter(0.02f, () => _done.Add("first"));

        // The 5 s are cut to something between 0.08 and 0.5 s, so two calls fall due in one frame.
        // They run by due time, not in the order they were made.
        _run.Run.Step(seconds: 5);

        Assert.Equal(["first", "second"], _done);
    }

    [Fact]
    public void Cancelling_by_name_drops_only_that_components_calls_of_that_method()
    {
        var other = new SceneObject("other").Add(new Probe([]));
        _owner.CallAfter(0.1f, Ring);
        _owner.CallAfter(0.2f, Ring);
        _owner.CallAfter(0.3f, () => _done.Add("knock"));
        other.CallAfter(0.4f, Ring);

        // Drops the owner's calls at 0.1 and 0.2. The lambda has another name and the last Ring
        // belongs to another component, so both stay; the second cancel finds nothing.
        _owner.CancelCalls(nameof(Ring));
        _owner.CancelCalls(nameof(Ring));
        _run.Advance(seconds: 1);

        Assert.Equal(["knock", "ring"], _done);
    }

    [Fact]
    public void A_cancelled_task_tidies_up_at_once_and_a_scene_change_lets_it_do_so_while_its_objects_exist()
    {
        async Task Linger(string name, CancellationToken cancellation)
        {
            try
            {
                // WhenAll ends only when both parts have ended, so the wait and the tween must
                // each be cancelled for the finally block to run.
                await Task.WhenAll(Wait.Seconds(5, cancellation), _owner.Transform.MoveXTo(1, 5).WithCancellation(cancellation));
                _done.Add("went on");
            }
            finally
            {
                _done.Add($"{name} {_owner.Exists()}");
            }
        }

        using var source = new CancellationTokenSource();
        Linger("token", source.Token).Forget();
        Linger("scene", CancellationToken.None).Forget();

        source.Cancel();
        // No frame is played between the cancel and this check, so the clean-up has to run inside
        // Cancel itself.
        Assert.Equal(["token True"], _done);

        _run.LoadScene(0);
        Assert.Equal(["token True", "scene True"], _done);
    }

    [Fact]
    public void A_failure_in_any_kind_of_work_is_logged_and_the_rest_of_the_frame_goes_on()
    {
        static void Fail() => throw new InvalidOperationException("Broken");

        // The failing work is begun first and falls due with the rest, so a failure that stopped
        // the frame would keep later work from finishing.
        _owner.StartRoutine(AfterPause(0.1f, Fail));
        _owner.CallAfter(0.1f, Fail);
        _owner.Transform.MoveYTo(1, 0.1f).OnComplete(Fail);
        AfterWait(0.1f, Fail).Forget();
        StartOneOfEach(seconds: 0.1f);
        _run.Advance(seconds: 0.5f);

        Assert.Equal(4, _run.TakeErrors().Count(error => error.Contains("Broken")));
        Assert.Equal(4, _done.Count);
    }

    [Fact]
    public void Work_begun_in_a_frame_falls_due_in_a_later_one_however_short_its_wait()
    {
        var begunIn = 0L;
        var starter = new SceneObject("starter").Add(new EachFrame(() =>
        {
            if (begunIn == 0)
            {
                begunIn = Time.Frame;
                _owner.CallAfter(0, () => _done.Add($"call {Time.Frame - begunIn}"));
                AfterWait(0, () => _done.Add($"wait {Time.Frame - begunIn}")).Forget();
            }
        }));

        _run.Step(3);

        Assert.Equal(["call 1", "wait 1"], _done);
    }

    [Fact]
    public void A_stopped_routine_takes_no_further_step()
    {
        var routine = _owner.StartRoutine(AfterPause(0.1f, () => _done.Add("went on")));

        routine.Stop();
        _run.Advance(seconds: 0.5f);

        Assert.Equal((0, 0), (_done.Count, _run.Run.PendingWork));
    }

    [Fact]
    public void Waiting_for_the_next_frame_across_scenes_goes_on_through_a_scene_change()
    {
        async Task CarryOver()
        {
            await Wait.NextFrameAcrossScenes();
            _done.Add($"went on in {SceneManager.Current.Active.Name}");
        }

        var load = _run.Run.Scenes.LoadAsync(0);
        _run.AdvanceUntil(() => load.Progress >= SceneLoad.ReadyProgress);
        // Begun once the load is ready, so the next frame is the one that changes scenes. The wait
        // resumes in the new scene, where Wait.Seconds would have been cancelled.
        CarryOver().Forget();
        _run.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["went on in Test"], _done);
    }

    private static IEnumerable<Pause> AfterPause(float seconds, Action act)
    {
        yield return Pause.For(seconds);
        act();
    }

    private static async Task AfterWait(float seconds, Action act)
    {
        await Wait.Seconds(seconds);
        act();
    }

    private void Ring() => _done.Add("ring");

    private void StartOneOfEach(float seconds)
    {
        _owner.StartRoutine(AfterPause(seconds, () => _done.Add("routine")));
        _owner.CallAfter(seconds, () => _done.Add("call"));
        AfterWait(seconds, () => _done.Add("wait")).Forget();
        _owner.Transform.MoveXTo(1, seconds).OnComplete(() => _done.Add("tween"));
    }
}
