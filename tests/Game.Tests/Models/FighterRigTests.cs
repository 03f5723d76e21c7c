/*
 * Builds a fighter rig and drives its AnimationController by the same named parameters for each
 * attack, idle and dance, checking clips, events and weapon parts. The constructor builds one rig
 * on an object that also carries an EventLog, so the name of an animation event ends up in Heard.
 * The tests then set a variant, switch a state or fire a trigger, let time pass through the shared
 * TestRun, and read CurrentClip and Heard. The weapon test builds a second rig of its own.
 */
using CrosswalkClash.Content.Models;

namespace CrosswalkClash.Tests.Models;

public sealed class FighterRigTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case and disposes it afterwards, so no clip,
    /// parameter or heard event carries over between theory rows.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly AnimationController _controller;
    private readonly EventLog _events;

    public FighterRigTests()
    {
        var model = new SceneObject("Model");
        FighterRig.Build(model, PlayerLooks.All[0].Look);
        _controller = model.Require<AnimationController>();
        _events = model.Add(new EventLog());
        // Some tests read CurrentClip before stepping themselves, so one frame passes here first.
        _run.Step();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_swung_weapon_waits_hidden_in_the_right_hand_and_gloves_on_both_fists()
    {
        var model = new SceneObject("Armed");
        var weapons = FighterRig.Build(model, PlayerLooks.All[0].Look);

        Assert.Equal(WeaponLooks.All.Count, weapons.Count);
        Assert.All(WeaponLooks.All, weapon =>
        {
            var held = weapons[weapon.Id];
            Assert.Equal(weapon.IsMelee ? ["RightArm"] : ["LeftArm", "RightArm"], held.Select(part => part.Transform.Parent!.SceneObject.Name));
            Assert.All(held, part => Assert.False(part.ActiveSelf));
            Assert.All(held, part => Assert.NotEmpty(part.Require<MeshRenderer>().Mesh!.Vertices.ToArray()));
        });
        // Pins the order of the table too: of four weapons only the last is not melee, and so only
        // that one comes as a pair.
        Assert.Equal([false, false, false, true], WeaponLooks.All.Select(weapon => !weapon.IsMelee));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void Every_attack_style_is_a_clip_of_its_own_that_lands_once(bool isMelee, int styles)
    {
        var clips = new HashSet<AnimationClip?>();
        _controller.SetBool("Attack", true);
        _controller.SetBool("Meele", isMelee);
        for (var style = 0; style < styles; style++)
        {
            _controller.SetInt("AttackStyle", style);
            _controller.SetTrigger("Punch");
            // The style has to be set before the trigger. CurrentClip is read with no frame in
            // between, so the trigger itself must switch the clip, and Add returns false if an
            // earlier style used the same one.
            Assert.True(clips.Add(_controller.CurrentClip));
            _run.Advance(seconds: 0.15f);
            Assert.Empty(_events.Heard);
            _run.Advance(seconds: 1);
            Assert.Equal(["AttackEvent"], _events.Heard);
            // Without clearing, the next style would fail its check that nothing lands within the
            // first 0.15 seconds.
            _events.Heard.Clear();
        }
    }

    [Theory]
    [InlineData("Wait", "randomizeStop", 5)]
    [InlineData("Win", "WinStyle", 3)]
    public void Every_idle_and_dance_is_a_clip_of_its_own_that_cuts_a_swing_short(string state, string variant, int variants)
    {
        // Seeding the set with the starting clip means a variant that falls back to it fails as
        // well.
        var clips = new HashSet<AnimationClip?> { _controller.CurrentClip };
        for (var i = 0; i < variants; i++)
        {
            _controller.SetBool(state, false);
            _controller.SetTrigger("Punch");
            // The swing gets one frame to begin before the state cuts in. Heard is not cleared
            // between variants, so one event from any of these swings fails the check at the end.
            _run.Step();
            _controller.SetInt(variant, i);
            _controller.SetBool(state, true);
            _run.Advance(seconds: 1);
            Assert.True(clips.Add(_controller.CurrentClip));
        }

        Assert.Empty(_events.Heard);
    }

    [Fact]
    public void Every_loop_runs_forward_through_its_length_and_ends_every_limb_in_the_pose_it_began_with()
    {
        var loops = new List<AnimationClip>();
        void Take() => loops.Add(_controller.CurrentClip!);

        Take();
        _controller.SetBool("Attack", true);
        _run.Advance(seconds: 0.5f);
        Take();
        foreach (var (state, variant, variants) in (ValueTuple<string, string, int>[])[("Wait", "randomizeStop", 5), ("Win", "WinStyle", 3)])
        {
            for (var i = 0; i < variants; i++)
            {
                _controller.SetInt(variant, i);
                _controller.SetBool(state, true);
                _run.Advance(seconds: 0.5f);
                Take();
                _controller.SetBool(state, false);
            }
        }

        // Ten loops are gathered: the starting one, the one with Attack on, five waits and three
        // wins.
        Assert.Equal(loops.Count, loops.Distinct().Count());
        Assert.All(loops, loop =>
        {
            Assert.Equal(6, loop.Tracks.Count);
            Assert.All(loop.Tracks, track =>
            {
                var keys = track.Value;
                Assert.Equal(0, keys[0].Time);
                Assert.Equal(loop.Seconds, keys[^1].Time, tolerance: 0.0001f);
                Assert.True(keys.Zip(keys[1..]).All(pair => pair.First.Time < pair.Second.Time), $"The keys of {loop} go back in time.");

                // A whole turn at the end is the pose it began with.
                var (first, last) = (loop.Sample(track.Key, 0), loop.Sample(track.Key, loop.Seconds));
                // For unit quaternions the dot product is the cosine of half the angle between
                // them. Equal poses give 1 and a whole turn gives -1, hence the absolute value.
                Assert.Equal(1, MathF.Abs(Quaternion.Dot(first.Rotation, last.Rotation)), tolerance: 0.0001f);
                Near.Equal(first.Shift, last.Shift, within: 0.0001f);
            });
        });
    }

    private sealed class EventLog : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
