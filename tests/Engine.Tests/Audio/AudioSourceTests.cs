/*
 * Checks how long a source counts as playing and which voices it starts and stops. The first test
 * uses a plain test run. The others pass in speakers that only record, so each started voice can
 * be inspected afterwards in the order it was played.
 */
namespace Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The sample maker throws, so a test fails if anything asks this clip for its sound.
    /// </summary>
    private static readonly AudioClip Clip = new("Beep", seconds: 1, () => throw new InvalidOperationException("A silent run made samples."));

    /// <summary>
    /// A clip of one second lasts 1 / pitch seconds: 0.5 at pitch 2, so it is over after 0.6, and 2
    /// at pitch 0.5, so it still plays after 1.9. A loop has no end.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(0.5f, false, 1.9f, true)]
    [InlineData(1, true, 5, true)]
    public void A_source_plays_for_its_clips_real_length_even_muted_paused_and_unheard(float pitch, bool loops, float after, bool isPlaying)
    {
        using var run = new TestRun();
        var source = new SceneObject("Source").Add(new AudioSource { Clip = Clip, Pitch = pitch, Loop = loops, Mute = true });
        // Stops game time; the sound must run on real time regardless.
        Time.Scale = 0;

        source.Play();
        run.Advance(after);

        Assert.Equal(isPlaying, source.IsPlaying);
    }

    [Fact]
    public void Playing_replaces_a_one_shot_adds_and_the_end_of_the_source_silences_all()
    {
        var speakers = new Speakers();
        using var run = new Run(() => new([new("Test", () => { })]), new RunSettings { Speakers = speakers });
        var source = new SceneObject("Source").Add(new AudioSource { Clip = Clip, Loop = true });

        source.Play();
        source.Play();
        source.PlayOneShot(Clip);
        // The second Play stopped the first loop and started another; the one-shot joined it and
        // stopped nothing.
        Assert.Equal([(true, true), (true, false), (false, false)], speakers.Voices.Select(voice => (voice.Loops, voice.IsStopped)));

        source.SceneObject.Destroy();
        Assert.All(speakers.Voices, voice => Assert.True(voice.IsStopped));
    }

    [Fact]
    public void A_stopped_an_empty_or_a_switched_off_source_is_silent_and_a_sound_is_over_on_the_frame_it_ends()
    {
        var speakers = new Speakers();
        using var run = new Run(() => new([new("Test", () => { })]), new RunSettings { Speakers = speakers });
        var source = new SceneObject("Source").Add(new AudioSource { Clip = Clip });

        source.Play();
        source.Stop();
        Assert.False(source.IsPlaying);

        source.PlayOneShot(null);
        source.Enabled = false;
        source.Play();
        source.PlayOneShot(Clip);
        // The only voice is the one from the first Play: the null clip and both calls on the
        // disabled source added none.
        Assert.Equal((false, 1), (source.IsPlaying, speakers.Voices.Count));

        source.Enabled = true;
        source.Play();
        var playingFrames = 0;
        // Sixteenths add up to exactly 1 in binary, so no rounding can shift the end: the source
        // plays at 0/16 to 15/16 and is over at 16/16.
        for (; source.IsPlaying; playingFrames++)
        {
            Assert.True(playingFrames < 100, "The sound never ended.");
            run.Step(1 / 16f);
        }

        Assert.Equal(16, playingFrames);
    }

    private sealed class Speakers : ISpeakers
    {
        public List<Voice> Voices { get; } = [];

        public void Play(Voice voice) => Voices.Add(voice);
    }
}
