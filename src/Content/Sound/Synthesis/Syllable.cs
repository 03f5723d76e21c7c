using static CrosswalkClash.Content.Sound.Synthesis.Envelope;

namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>One sound of a cartoon voice: a buzz that follows a line of pitches, through a mouth that moves from vowel to vowel.</summary>
public sealed record Syllable(float Seconds, float[] Pitches, Vowel[] Vowels)
{
    /// <summary>How long the voice is only breath, as in an H.</summary>
    public float Breath { get; init; }

    /// <summary>How much the voice rattles, from 0 to 1.</summary>
    public float Rasp { get; init; }

    /// <summary>Above 1 for a smaller mouth than a grown man's.</summary>
    public float Smallness { get; init; } = 1.2f;

    public float[] Say()
    {
        var (cords, air) = (new Oscillator(), new Noise((uint)Pitches[0]));
        var (throat, tongue, lips) = (new Filter(4), new Filter(7), new Filter(8));
        var firsts = Array.ConvertAll(Vowels, vowel => vowel.First * Smallness);
        var seconds = Array.ConvertAll(Vowels, vowel => vowel.Second * Smallness);
        return Signal.Render(Seconds, time =>
        {
            var progress = time / Seconds;
            var buzz = cords.Saw(Through(progress, Pitches) * Waver(time, 6.5f, 0.015f)) * Waver(time, 34, Rasp);
            var source = float.Lerp(0.5f * air.Next(), buzz, 0.88f * Rise(time - Breath, 0.015f));
            var voice = throat.BandPass(source, Through(progress, firsts))
                + 1.1f * tongue.BandPass(source, Through(progress, seconds))
                + 0.6f * lips.BandPass(source, 2700 * Smallness);
            return voice * Hold(time, Seconds, 0.1f * Seconds, 0.35f * Seconds);
        });
    }
}

/// <summary>A shape of the mouth, told by its two lowest resonances in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(760, 1200);
    public static Vowel Eh => new(620, 1800);
    public static Vowel Ee => new(300, 2250);
    public static Vowel Uh => new(580, 1100);
    public static Vowel Oo => new(320, 800);
}
