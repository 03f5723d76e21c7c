/*
 * Checks when components wake, start, switch and go, and how scenes, templates and failing
 * callbacks fit into that order. Probes write their callbacks into the shared _calls list, and
 * TakeCalls returns it as one line and empties it, so an assertion sees only what happened since
 * the last take. Objects made while a scene is being built wake once the build is done, whereas
 * those added directly to a run wake at once. Starts wait for a frame. Each test makes its own
 * TestRun, as some need scenes of their own.
 */
namespace Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_wakes_in_the_order_it_was_built_and_starts_after_every_wake_up()
    {
        using var run = new TestRun();

        run.Build(() =>
        {
            var parent = new SceneObject("parent");
            Add("first", parent.Transform);
            Add("off").Enabled = false;
            Add("hidden").SceneObject.SetActive(false);
            return parent.Add(new Probe(_calls));
        });

        // The parent wakes last because its probe was added last; hierarchy plays no part. A
        // disabled component still wakes, but one on an inactive object does not.
        Assert.Equal("first wake, first enable, off wake, parent wake, parent enable, first start, parent start", TakeCalls());
    }

    [Fact]
    public void A_component_wakes_and_starts_once_however_often_it_is_switched()
    {
        using var run = new TestRun();
        var probe = Add("a");

        probe.SceneObject.SetActive(false);
        // The object is inactive in this frame, so its start is put off to the next step.
        run.Step();
        probe.SceneObject.SetActive(true);
        run.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        run.Step();
        probe.SceneObject.Destroy();
        // The second call has to do nothing: disable and destroy are expected once.
        probe.SceneObject.Destroy();

        Assert.Equal("a wake, a enable, a disable, a enable, a start, a disable, a enable, a disable, a destroy", TakeCalls());
    }

    [Fact]
    public void The_start_up_scene_wakes_between_the_first_scenes_wake_ups_and_its_starts()
    {
        void Startup()
        {
            _calls.Add("hook");
            SceneManager.Current.LoadAdditive("Extra");
        }

        using var run = new TestRun(() => new([new("First", () => Add("first")), new("Extra", () => Add("extra"))], Startup));
        // The hook runs first of all, yet the scene it asks for wakes only after the first scene
        // has.
        Assert.Equal("hook, first wake, first enable, extra wake, extra enable", TakeCalls());

        run.Step();
        Assert.Equal("first start, extra start", TakeCalls());
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_and_survivors_go_last()
    {
        void BuildOld()
        {
            Add("a");
            Add("b");
            var survivor = Add("survivor");
            // This works though it comes after Add, because the probe does not wake before
            // BuildOld has returned.
            survivor.On["wake"] = survivor.SceneObject.SurviveSceneLoads;
        }

        using var run = new TestRun(() => new([new("Old", BuildOld), new("New", () => Add("new"))]));
        run.Step();
        TakeCalls();
        // Loading a scene, and the new scene's start, must not depend on time running.
        Time.Scale = 0;

        run.LoadScene(1);
        // The old scene is disabled as a whole before anything in it is destroyed.
        Assert.Equal("a disable, b disable, a destroy, b destroy, new wake, new enable, new start", TakeCalls());

        run.Run.Dispose();
        Assert.Equal("new disable, new destroy, survivor disable, survivor destroy", TakeCalls());
    }

    [Fact]
    public void An_instance_wakes_complete_and_in_place_while_a_prototype_never_wakes()
    {
        using var run = new TestRun();
        Vector3? wokeAt = null;
        var template = new Template("thing", root =>
        {
            // The child is added after the probe, so reading it here proves that the instance was
            // finished and placed before waking: (5, 0, 0) plus one up gives (5, 1, 0).
            root.Add(new Probe(_calls)).On["wake"] = () => wokeAt = root.Transform.Children[0].Position;
            root.Child("Late", Vector3.UnitY);
        });

        Assert.NotNull(template.Prototype.Get<Probe>());
        Assert.Empty(_calls);
        var instance = template.Instantiate(new(5, 0, 0), Quaternion.Identity);

        Assert.Equal(new(5, 1, 0), wokeAt);
        // Only the instance turns up, even among inactive objects, so the prototype is not part of
        // the scene.
        Assert.Same(instance, Assert.Single(run.Run.Scenes.FindAll<Probe>(includeInactive: true)).SceneObject);
        Assert.Same(template.Prototype, template.Prototype);

        var underInstance = template.Instantiate(instance.Transform);
        Assert.Equal((true, new(5, 0, 0)), (underInstance.Require<Probe>().IsActiveAndEnabled, underInstance.Transform.Position));
    }

    [Fact]
    public void A_destroyed_object_counts_as_empty_and_cannot_be_put_back_into_the_scene()
    {
        using var run = new TestRun();
        var (parent, other) = (new SceneObject("parent"), new SceneObject("other"));
        var child = parent.Child("child");

        child.Destroy();
        // Setting the index of a destroyed child must not slip it back into its parent's list.
        child.Transform.SiblingIndex = 0;
        Assert.Empty(parent.Transform.Children);

        var holder = parent.Child("holder");
        child.Transform.SetParent(holder.Transform);
        // A destroyed object cannot take children either, so other stays in the scene as a root.
        other.Transform.SetParent(child.Transform);

        Assert.Null(child.OrNull());
        Assert.Equal(["parent", "holder", "other"], run.Run.Scenes.AllObjects().Select(found => found.Name));

        parent.Destroy();
        Assert.False(holder.Exists());
        Assert.Equal(["other"], run.Run.Scenes.AllObjects().Select(found => found.Name));
    }

    [Fact]
    public void What_is_under_a_hidden_object_is_switched_off_with_it_and_the_nearest_component_above_is_found()
    {
        using var run = new TestRun();
        var parent = Add("parent");
        var child = Add("child", parent.Transform);
        var mover = Add("mover");
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        TakeCalls();

        parent.SceneObject.SetActive(false);
        parent.SceneObject.SetActive(true);
        mover.Transform.SetParent(hidden.Transform);

        Assert.Equal("parent disable, child disable, parent enable, child enable, mover disable", TakeCalls());
        // The search begins at the object itself and only then climbs.
        Assert.Same(child, child.SceneObject.GetInParents<Probe>());
        Assert.Same(child, child.SceneObject.Child("grandchild").GetInParents<Probe>());
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_stack_and_the_others_still_run()
    {
        using var run = new TestRun();
        var frames = 0;

        run.Build(() =>
        {
            Add("bad").On["wake"] = () => throw new InvalidOperationException("in wake");
            new SceneObject("worse").Add(new EachFrame(() => throw new InvalidOperationException("in frame")));
            return new SceneObject("good").Add(new EachFrame(() => frames++));
        });

        // The probe notes a call before it acts, so the failed wake is listed too, and enable and
        // start still follow. Build runs one frame, in which good comes after the failing worse.
        Assert.Equal((1, "bad wake, bad enable, bad start"), (frames, TakeCalls()));
        Assert.Collection(run.TakeErrors(), error => Assert.Contains("Probe.Awake", error), error => Assert.Contains("in frame", error));
    }

    [Fact]
    public void A_failing_asynchronous_callback_is_logged_and_does_not_end_the_run()
    {
        using var run = new TestRun();
        // As an Action this lambda is async void, so after the wait no caller is left to catch the
        // exception; it has to reach the log by way of the run.
        Add("bad").On["start"] = async () =>
        {
            await Wait.Seconds(0);
            throw new InvalidOperationException("after a wait");
        };

        // One frame for the start and another for what follows the wait.
        run.Step(frames: 2);

        Assert.Contains("after a wait", Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void An_object_destroyed_earlier_in_a_frame_gets_no_more_of_it()
    {
        using var run = new TestRun();
        var victim = new SceneObject("victim");
        // The killer's component has to be added before the victim's, since updates run in that
        // order and the victim would otherwise get its frame first.
        new SceneObject("killer").Add(new EachFrame(victim.Destroy));
        victim.Add(new EachFrame(() => _calls.Add("victim frame")));

        run.Step();

        Assert.Empty(_calls);
    }

    private Probe Add(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new Probe(_calls));

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }
}
