/*
 * Checks the mixer sample by sample. The constructor makes a run with the mixer as its speakers
 * and one audio source; a test plays clips on that source, then pulls blocks through Mix and
 * compares the numbers. The mixer carries its voices from block to block, so successive calls to
 * Mix are successive stretches of time. Most tests use Made, whose clips are ready before they are
 * played.
 */
using System.Collections.Concurrent;

namespace Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Clips that fail may be logged from another thread while a test reads, hence the concurrent
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly Mixer _mixer;
    private readonly Run _run;
    private readonly AudioSource _source;

    public MixerTests()
    {
        _mixer = new(_log.Enqueue);
        // The source is never handed the mixer; the run, made before it, is what connects them.
        _run = new(() => new([new("Test", () => { })]), new() { Speakers = _mixer });
        _source = new SceneObject("Source").Add(new AudioSource());
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1, 1, false, false, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0, 0 })]
    [InlineData(0.5f, 2, false, false, new[] { 0.05f, 0.15f, 0, 0, 0, 0 })]
    [InlineData(1, 1.5f, true, false, new[] { 0.1f, 0.25f, 0.4f, 0.15f, 0.3f, 0.25f })]
    [InlineData(1, 1, true, true, new[] { 0f, 0, 0, 0, 0, 0 })]
    [InlineData(1, 0.75f, false, false, new[] { 0.1f, 0.175f, 0.25f, 0.325f, 0.4f, 0.1f })]
    public void A_voice_follows_its_volume_pitch_loop_and_mute(float volume, float pitch, bool loop, bool mute, float[] heard)
    {
        (_source.Clip, _source.Volume, _source.Pitch, _source.Loop, _source.Mute) = (Made([0.1f, 0.2f, 0.3f, 0.4f]), volume, pitch, loop, mute);

        // Pitch is the step through the clip for each sample heard, and values between two samples
        // are interpolated. Looping at 1.5 reads places 0, 1.5, 3, 0.5, 2 and 3.5, the last
        // halfway between 0.4 and the first 0.1, which gives 0.25. Without a loop the clip runs
        // out towards 0: at 0.75 the sixth place is 3.75, a quarter of 0.4.
        _source.Play();

        Assert.Equal(heard, Mix(6).Select(sample => MathF.Round(sample, 3)));
    }

    [Fact]
    public void A_stopped_voice_fades_out_without_a_click()
    {
        (_source.Clip, _source.Loop) = (Made([0.5f]), true);
        _source.Play();
        var before = Mix(10);

        _source.Stop();
        // The fade is pulled in two blocks, so it must also run on smoothly where they meet.
        float[] heard = [.. before, .. Mix(200), .. Mix(800)];

        Assert.Equal((0.5f, 0), (heard[0], heard[^1]));
        // No sample may be louder than the one before or fall by more than 0.005, so fading from
        // 0.5 takes at least 100 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.005f));
    }

    [Fact]
    public void A_muted_loop_plays_on_unheard_and_comes_back_when_unmuted()
    {
        (_source.Clip, _source.Loop, _source.Mute) = (Made([0.5f]), true, true);
        _source.Play();
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));

        _source.Mute = false;

        // The last sample alone is checked, which leaves room for the volume to rise gradually.
        Assert.Equal(0.5f, Mix(1000)[^1]);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.75f, 0.74f, 0.75f)]
    [InlineData(2, 0.95f, 0.97f)]
    public void A_loud_voice_bends_softly_under_a_ceiling_and_a_quiet_one_is_left_alone(float loudness, float least, float most)
    {
        (_source.Clip, _source.Loop) = (Made([loudness]), true);

        _source.Play();

        // The range holds from the first sample on, so a loud voice may not overshoot before it is
        // bent.
        Assert.All(Mix(100), sample => Assert.InRange(sample, least, most));
    }

    [Fact]
    public void Thirty_loud_voices_are_turned_down_and_keep_their_shape()
    {
        float[] wave = [.. Enumerable.Range(0, 2000).Select(i => MathF.Sin(i * MathF.Tau / 100))];
        for (var i = 0; i < 30; i++)
        {
            // Each voice needs a clip of its own, since copies of one clip that begin together
            // would be heard as one.
            _source.PlayOneShot(Made(wave));
        }

        var heard = Mix(wave.Length);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 1);
        // The sum of thirty must come out close to a single wave. Its shape is compared after the
        // first period of 100 samples, but the ceiling above holds from the start.
        Assert.All(heard.Zip(wave).Skip(100), pair => Assert.Equal(pair.Second, pair.First, tolerance: 0.1f));
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(700, 0.1f)]
    [InlineData(2000, 0.2f)]
    public void Copies_of_a_clip_that_begin_together_are_heard_as_one(int samplesApart, float heard)
    {
        var clip = Made([.. Enumerable.Repeat(0.1f, 4000)]);
        _source.PlayOneShot(clip);
        Mix(samplesApart);

        // These two begin together and count as one, so 2000 samples after the first the sum is
        // 0.2 and not 0.3. At 0 and 700 they merge with the first as well.
        _source.PlayOneShot(clip);
        _source.PlayOneShot(clip);

        Assert.Equal([heard], Mix(1));
    }

    [Fact]
    public void A_short_sound_can_be_heard_again_as_soon_as_it_has_ended()
    {
        var click = Made([0.5f]);
        _source.PlayOneShot(click);
        Assert.Equal([0.5f, 0], Mix(2));

        // One sample after the first click is far less than the 700 at which copies still merge,
        // so a voice that has ended must not count as one to merge with.
        _source.PlayOneShot(click);

        Assert.Equal([0.5f], Mix(1));
    }

    [Fact]
    public void A_clip_played_again_at_once_starts_over_and_is_not_taken_for_a_copy()
    {
        _source.Clip = Made([.. Enumerable.Repeat(0.1f, 4000)]);
        _source.Play();
        Mix(10);

        _source.Play();

        // Were the second play dropped as a copy, this would be 0; were the first voice left
        // running, it would be 0.2.
        Assert.Equal(0.1f, Mix(1000)[^1]);
    }

    [Fact]
    public void A_clip_that_is_slow_or_fails_to_be_made_holds_nothing_up()
    {
        using var mayFinish = new ManualResetEventSlim();
        // This clip and the next skip Made, which would wait for the one and throw for the other.
        _source.PlayOneShot(new("Slow", 1, () => mayFinish.Wait(TimeSpan.FromSeconds(30)) ? [0.25f] : []));
        _source.PlayOneShot(new("Broken", 1, () => throw new InvalidOperationException()));
        _source.PlayOneShot(Made([0.5f]));
        Assert.Equal([0.5f], Mix(1));

        mayFinish.Set();

        // The clip is one sample long and starts at an unknown moment, so single samples are
        // pulled until it turns up.
        Assert.True(SpinWait.SpinUntil(() => Mix(1)[0] == 0.25f, TimeSpan.FromSeconds(30)));
        Assert.True(SpinWait.SpinUntil(() => _log.Any(entry => entry.Message.Contains("Broken")), TimeSpan.FromSeconds(30)));
    }

    private static AudioClip Made(float[] samples)
    {
        var clip = new AudioClip("Test", 1, () => samples);
        // Reading the samples makes them now; otherwise the first block could pass in silence
        // while the clip is still being made.
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int length)
    {
        // The speakers hand over the same block each time, still holding what it held last.
        var block = Enumerable.Repeat(0.5f, length).ToArray();
        _mixer.Mix(block);
        return block;
    }
}
