/*
 * Measures rendered sounds as arrays of samples: their length, peak, loudness and offset, and the
 * join where a loop starts again. Tests of the game's own sounds take clip names as theory data
 * and look each clip up again through AllSounds, which builds a new set at each call. The other
 * tests render a small Track or Song, or read a Part's strokes or a Noise's numbers, and compare
 * them with figures worked out by hand.
 */
using CrosswalkClash.Content.Sound;
using CrosswalkClash.Content.Sound.Music;
using CrosswalkClash.Content.Sound.Synthesis;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests.Sound;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. AllSounds().Select(sound => sound.Clip.Name)];
    public static TheoryData<string> MusicNames => [.. AllSounds().Where(sound => sound.IsMusic).Select(sound => sound.Clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_as_long_as_it_says_and_is_heard_without_clipping_or_clicking(string name)
    {
        // Single throws if two sounds share a clip name, so names have to stay unique.
        var sound = AllSounds().Single(sound => sound.Clip.Name == name);
        var samples = sound.Clip.Samples;

        Assert.Equal(sound.Clip.Seconds, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
        // The peak must reach half of full scale to be heard and stay below 1, where clipping
        // would begin.
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.99f);
        // The root of the mean square measures loudness over the whole clip, so one lone spike in
        // near silence fails here although its peak passes.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.5f);
        // An average away from zero is a constant offset, which would jump when the clip starts or
        // stops.
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        if (!sound.IsMusic)
        {
            // Both ends must be almost silent, or starting and stopping would click. Music is left
            // out because it loops, and its ending has to stay audible.
            Assert.All([.. samples[..2], .. samples[^40..]], sample => Assert.InRange(sample, -0.01f, 0.01f));
        }
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_runs_from_its_end_into_its_start_with_no_jump_and_no_gap(string name)
    {
        var clip = AllSounds().Single(sound => sound.Clip.Name == name).Clip;
        var ending = clip.Samples[^200..];
        // Pairs each of the last 200 samples with the next, giving 199 steps. The largest is the
        // yardstick for the seam: going from the last sample to the first may not jump further
        // than the music itself does just before.
        var largestStep = ending.Zip(ending[1..], (before, after) => MathF.Abs(after - before)).Max();

        Assert.True(clip.Seconds >= 30);
        Assert.InRange(MathF.Abs(clip.Samples[0] - ending[^1]), 0, largestStep);
        // A fade to silence would pass the step check but leave a gap at each repeat, so the
        // ending must still sound.
        Assert.InRange(ending.Max(MathF.Abs), 0.01f, 1);
    }

    [Fact]
    public void A_note_and_its_reverberation_sound_the_same_across_the_seam_of_a_loop_as_in_its_middle()
    {
        static float[] BellAt(float at) => new Track(4, loops: true).Play(Instruments.Bell, "A4", held: 0.3f, at: at).Reverb(1, 0.5f).Master();
        var half = 2 * AudioClip.SampleRate;

        var inTheMiddle = BellAt(1.75f);
        var acrossTheSeam = BellAt(3.75f);

        // Swapping the two-second halves of the four-second loop moves a bell struck at 3.75 to
        // 1.75, and what wrapped round to the start follows it from 2.0. The result should then
        // match the bell struck in the middle.
        float[] turned = [.. acrossTheSeam[half..], .. acrossTheSeam[..half]];
        Assert.InRange(inTheMiddle.Zip(turned, (expected, actual) => MathF.Abs(expected - actual)).Max(), 0, 0.001f);
    }

    [Fact]
    public void Noise_is_even_from_minus_one_to_one_and_a_chance_between_two_numbers_stays_between_them()
    {
        var noise = new Noise(seed: 7);
        var samples = Enumerable.Range(0, 20000).Select(_ => noise.Next()).ToList();
        var chances = Enumerable.Range(0, 20000).Select(_ => noise.Between(0.9f, 1.5f)).ToList();

        Assert.All(samples, sample => Assert.InRange(sample, -1, 1));
        Assert.Equal(0, samples.Average(), tolerance: 0.02f);
        // An even spread puts a quarter of the range from -1 to 1 above 0.5, so about 5000 of
        // 20000 samples, give or take 500.
        Assert.InRange(samples.Count(sample => sample > 0.5f), 4500, 5500);
        Assert.All(chances, chance => Assert.InRange(chance, 0.9f, 1.5f));
        Assert.Equal(1.2f, chances.Average(), tolerance: 0.01f);
        Assert.True(chances.Min() < 0.91f && chances.Max() > 1.49f, "The chances do not reach both ends.");
    }

    [Fact]
    public void A_pattern_strikes_at_its_steps_holds_through_dashes_plays_o_softly_and_takes_its_bars_in_turn()
    {
        var drum = Part.Beat(() => [1], gain: 0.8f, "x - . o | . x - -");
        var bar = new Bar("C", ". . . . . . . .");

        // Four steps make a bar, so each is 0.25 long. The x and its dash start at 0 and last 0.5
        // at full gain; the o starts at 0.75, lasts one step and has half the gain, 0.4.
        Assert.Equal([(0, 0f, 0.5f, 0.8f), (0, 0.75f, 0.25f, 0.4f)], drum.Strokes(bar, barIndex: 0));
        Assert.Equal([(0, 0.25f, 0.75f, 0.8f)], drum.Strokes(bar, barIndex: 1));
        // The pattern has two bars, so bar 2 comes round to the first again.
        Assert.Equal(drum.Strokes(bar, barIndex: 0), drum.Strokes(bar, barIndex: 2));
    }

    /// <summary>
    /// Swing places the second step of each pair of eighths. A pair lasts 0.5 seconds here, so
    /// swing 0.6 puts step 1 at 0.3, and step 7 at 1.5 + 0.3 = 1.8. The two-step pattern has its
    /// second step on the half bar, at 1 second.
    /// </summary>
    [Theory]
    [InlineData(". x", 0.5f, 1)]
    [InlineData(". x . . . . . .", 0.5f, 0.25f)]
    [InlineData(". x . . . . . .", 0.6f, 0.3f)]
    [InlineData(". . . . . . . x", 0.6f, 1.8f)]
    public void A_struck_step_sounds_at_its_place_in_the_bar_with_the_songs_swing(string pattern, float swing, float seconds)
    {
        // At 120 beats a minute a bar of four beats lasts two seconds.
        var click = Part.Beat(() => [1], gain: 1, pattern);
        var song = new Song("Click", BeatsPerMinute: 120, swing, [new Section([new Bar("C", ". . . . . . . .")], [click])]);
        var samples = song.ToClip().Samples;

        // The click is a single sample, so the loudest sample marks the moment of the strike.
        var loudest = Array.IndexOf(samples, samples.MaxBy(MathF.Abs));
        Assert.Equal(seconds, (float)loudest / AudioClip.SampleRate, tolerance: 0.002f);
    }

    [Fact]
    public void An_echo_repeats_a_sound_twice_each_time_quieter_and_a_room_rings_on_after_it_dies_away()
    {
        static int At(float seconds) => (int)(seconds * AudioClip.SampleRate);
        static float Loudest(float[] samples, float from, float to) => samples[At(from)..At(to)].Max(MathF.Abs);
        static float Energy(float[] samples, float from, float to) => samples[At(from)..At(to)].Sum(sample => sample * sample);

        // A single sample at 0.1 comes out of Master at 0.9. Its echoes follow 0.2 seconds apart,
        // each at half the level before: 0.45 at 0.3 and 0.225 at 0.5, with near silence between
        // and after.
        var echoed = new Track(1, loops: true).Add([1], at: 0.1).Echo(delay: 0.2f, gain: 0.5f).Master();
        Assert.Equal(0.9f, Loudest(echoed, 0.09f, 0.11f), tolerance: 0.01f);
        Assert.Equal(0.45f, Loudest(echoed, 0.29f, 0.31f), tolerance: 0.01f);
        Assert.Equal(0.225f, Loudest(echoed, 0.49f, 0.51f), tolerance: 0.01f);
        Assert.InRange(Loudest(echoed, 0.12f, 0.28f), 0, 0.01f);
        Assert.InRange(Loudest(echoed, 0.52f, 1), 0, 0.01f);

        var ringing = new Track(2, loops: true).Add([1], at: 0.1).Reverb(tailSeconds: 1, gain: 0.5f).Master();
        // The three windows are equally long, 0.45 seconds, so their sums can be compared. The
        // first opens after the click at 0.1, so it holds only the room's answer.
        var (early, late, after) = (Energy(ringing, 0.15f, 0.6f), Energy(ringing, 0.6f, 1.05f), Energy(ringing, 1.5f, 1.95f));
        Assert.InRange(early, 0.01f, float.MaxValue);
        Assert.InRange(late, early / 1000, early / 2);
        Assert.InRange(after, 0, late / 2);
    }

    [Fact]
    public void Every_bar_of_melody_has_eight_steps_and_leaves_its_chord_only_in_passing()
    {
        var melody = Part.Melody(Instruments.Bell, gain: 1);
        var bars = MenuTune.Song.Sections.Concat(LevelTune.Song.Sections).SelectMany(section => section.Bars);

        Assert.All(bars, bar =>
        {
            Assert.Equal(8, bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
            // Notes on the start or middle of the bar, or longer than an eighth, must belong to
            // the chord. Short notes elsewhere are passing notes and go unchecked.
            foreach (var note in melody.Strokes(bar, barIndex: 0).Where(note => note.Start is 0 or 0.5f || note.Length > 1f / 8))
            {
                var chord = bar.ChordAt(note.Start);
                // Keys are compared within one octave, so a chord tone counts at any height, and
                // the bass note counts as part of the chord.
                Assert.Contains(note.Key % Notes.Octave, chord.Keys.Append(chord.BassKey(1)).Select(key => key % Notes.Octave));
            }
        });
    }

    private static List<Audio> AllSounds()
    {
        using var run = new TestRun();
        var sounds = new Sounds();
        // Reflection picks up each public property that holds an Audio, so a sound added that way
        // is tested without a change here. Taunts is a collection, which OfType would drop, so its
        // sounds are added separately.
        return [.. typeof(Sounds).GetProperties().Select(property => property.GetValue(sounds)).OfType<Audio>(), .. sounds.Taunts];
    }
}
