/*
 * Runs scene changes, survivors, lookups, data assets and component messages against a live
 * TestRun. Each test builds objects inside a run, moves it on by Step, Advance or AdvanceUntil,
 * and then compares state or the order of messages. The messages gather in the shared list _calls,
 * which probes, the nested Book and Ear and local lambdas append to; TakeCalls joins and empties
 * it, so the next assertion sees only newer ones. TwoScenes gives a run with two empty scenes,
 * "Old" being active first.
 */
namespace Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_change_takes_its_time_in_real_seconds_and_a_second_request_joins_the_first()
    {
        using var run = TwoScenes();
        // Game time stands still from here, so the load can finish only if it counts real seconds.
        Time.Scale = 0;

        var load = run.Run.Scenes.LoadAsync(1);
        // The second request names scene 0, yet it gets the operation already under way, and "New"
        // still becomes active at the end.
        Assert.Same(load, run.Run.Scenes.LoadAsync(0));
        run.Step(5);
        Assert.Equal((true, false, "Old"), (run.Run.Scenes.IsLoading, load.IsDone, run.Run.Scenes.Active.Name));
        Assert.InRange(load.Progress, 0.3f, 0.8f);

        run.AdvanceUntil(() => load.IsDone, withinSeconds: 0.5f);
        Assert.Equal((1f, false, "New"), (load.Progress, run.Run.Scenes.IsLoading, run.Run.Scenes.Active.Name));
    }

    [Fact]
    public void Everything_under_a_survivor_survives_a_scene_change_where_it_stands()
    {
        using var run = TwoScenes();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new(5, 0, 0);
        var survivor = parent.Child("survivor", Vector3.UnitX);
        // The survivor is destroyed only when the run is disposed, so this makes an object in the
        // middle of the teardown, which has to cope with it.
        survivor.Add(new Probe([])).On["destroy"] = () => _ = new SceneObject("left behind as the run ends");
        var madeBefore = survivor.Child("made before");
        // Stands between the making of the two children, so that one joins before the call, one
        // after it, and a third by SetParent.
        survivor.SurviveSceneLoads();
        var madeAfter = survivor.Child("made after");
        var movedUnder = new SceneObject("moved under");
        movedUnder.Transform.SetParent(survivor.Transform);
        foreach (var part in new[] { madeBefore, madeAfter, movedUnder })
        {
            // The calls are set before the scene change, so a part that went down with the old
            // scene would be missing from _calls.
            part.Add(new Probe([])).CallAfter(1, () => _calls.Add(part.Name));
        }

        run.LoadScene(1);
        run.Advance(seconds: 1);
        survivor.SetActive(false);
        survivor.SetActive(true);

        Assert.Equal(["made before", "made after", "moved under"], _calls);
        Assert.Equal((false, true), (parent.Exists(), survivor.ActiveInHierarchy));
        // The parent at 5 is gone, but its offset stays in the world position: 5 + 1 = 6.
        Near.Equal(new Vector3(6, 0, 0), survivor.Transform.Position);
    }

    [Fact]
    public void Work_begun_while_a_scene_unloads_does_not_go_on_in_the_next()
    {
        async Task Linger()
        {
            // Begun by the destroy handler during the unload, this wait would end well within the
            // second that the test advances, if it were carried over.
            await Wait.Seconds(0.1f);
            _calls.Add("went on");
        }

        using var run = TwoScenes();
        new SceneObject("quitter").Add(new Probe([])).On["destroy"] = () => Linger().Forget();

        run.LoadScene(1);
        run.Advance(seconds: 1);

        // No pending work is left either, so the wait was dropped and is not merely still waiting.
        Assert.Equal((0, 0), (_calls.Count, run.Run.PendingWork));
    }

    [Fact]
    public void A_scene_change_ends_the_tweens_of_what_belongs_to_no_scene()
    {
        using var run = new TestRun();
        // A material is no scene object, so destroying the scene's objects would not by itself end
        // this tween.
        new Material().ColorTo(Color.Red, 1);

        run.LoadScene(0);

        Assert.Equal(0, run.Run.LiveTweens);
    }

    [Fact]
    public void Finding_lists_the_loaded_scenes_then_the_survivors_and_a_tag_finds_the_first_active_bearer()
    {
        using var run = new TestRun();
        var hidden = new SceneObject("hidden") { Tag = "Player" };
        var shown = new SceneObject("shown") { Tag = "Player" };
        var survivor = new SceneObject("survivor");
        var later = new SceneObject("later");
        Array.ForEach([hidden, shown, survivor, later], found => found.Add(new Probe([])));
        hidden.SetActive(false);
        survivor.SurviveSceneLoads();

        // The survivor was made before "later" but comes after it, because survivors follow the
        // objects of loaded scenes.
        Assert.Equal(["shown", "later", "survivor"], run.Run.Scenes.FindAll<Probe>().Select(probe => probe.Name));
        Assert.Equal(["hidden", "shown", "later", "survivor"], run.Run.Scenes.FindAll<Probe>(includeInactive: true).Select(probe => probe.Name));
        // "hidden" was made first and bears the tag too, but is passed over as inactive.
        Assert.Same(shown, run.Run.Scenes.FindWithTag("Player"));
        Assert.Null(run.Run.Scenes.FindWithTag("Enemy"));
    }

    [Fact]
    public void Data_is_ready_before_the_scene_wakes_or_the_next_frame_begins_and_what_was_loaded_is_unloaded_at_the_end()
    {
        using var run = new TestRun(() =>
        {
            // Made before the list of scenes exists, while "built" is made by the scene's builder;
            // both must load before the reader wakes.
            _ = new Book(_calls, "early");
            return new([new("Only", () =>
            {
                _ = new Book(_calls, "built");
                new SceneObject("reader").Add(new Probe(_calls));
            })]);
        });
        Assert.Equal("early validate, early load, built validate, built load, reader wake, reader enable", TakeCalls());

        // An asset made in play waits for the next frame, where it loads ahead of the reader's
        // start.
        _ = new Book(_calls, "in play");
        Assert.Empty(_calls);
        run.Step();
        Assert.Equal("in play validate, in play load, reader start", TakeCalls());

        // No frame follows, so this asset is never loaded and therefore has no unload in the list
        // below. Components go before assets, whose unloads keep the order of loading.
        _ = new Book(_calls, "too late");
        run.Run.Dispose();
        Assert.Equal("reader disable, reader destroy, early unload, built unload, in play unload", TakeCalls());
    }

    [Fact]
    public void A_renderer_switched_off_leaves_the_drawing_even_the_first_one_built()
    {
        using var run = new TestRun();
        var (first, second) = (new SceneObject("first").Add(new SpriteRenderer()), new SceneObject("second").Add(new SpriteRenderer()));

        first.Enabled = false;

        Assert.Equal([second], Renderer.All.ToArray());
    }

    [Fact]
    public void Every_component_of_an_object_hears_its_contacts()
    {
        using var run = new TestRun();
        var zone = new SceneObject("zone");
        zone.Add(new Ear(_calls, "first"));
        zone.Add(new Ear(_calls, "second"));
        // Both objects stand at the origin, so the spheres overlap from the first frame.
        zone.Add(new SphereCollider { IsTrigger = true });
        var mover = new SceneObject("mover");
        mover.Add(new Rigidbody());
        mover.Add(new SphereCollider());

        run.Step();

        Assert.Equal("first enter, second enter", TakeCalls());
    }

    private static TestRun TwoScenes() => new(() => new([new("Old", () => { }), new("New", () => { })]));

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// The tests drop each instance at once, so constructing it must be enough to register it with
    /// the run.
    /// </summary>
    private sealed class Book(List<string> calls, string name) : DataAsset
    {
        protected override void OnValidate() => calls.Add($"{name} validate");

        protected override void OnLoad() => calls.Add($"{name} load");

        protected override void OnUnload() => calls.Add($"{name} unload");
    }

    private sealed class Ear(List<string> calls, string name) : Component
    {
        protected override void OnTriggerEnter(Collider other) => calls.Add($"{name} enter");
    }
}
