namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>A stretch of time that sounds are laid on. On a loop, whatever runs past the end comes in again at the start.</summary>
public sealed class Track(float seconds, bool loops = false)
{
    private const float Peak = 0.9f;
    private const float RunUpSeconds = 3;

    private readonly float[] _samples = new float[Signal.SamplesIn(seconds)];

    /// <summary>A clip of the given length, to be arranged when it is first needed.</summary>
    public static AudioClip Clip(string name, float seconds, Func<Track, Track> arrange) =>
        new(name, seconds, () => arrange(new Track(seconds)).Master());

    public Track Add(float[] sound, float gain = 1, double at = 0)
    {
        var start = Signal.SamplesIn(at);
        var fitting = Math.Clamp(_samples.Length - start, 0, sound.Length);
        for (var i = 0; i < fitting; i++)
        {
            _samples[start + i] += gain * sound[i];
        }

        return loops && fitting < sound.Length ? Add(sound[fitting..], gain) : this;
    }

    /// <summary>Plays notes such as "C5 E5 G5", each held for the given time: as a chord, or one after another if there is a step.</summary>
    public Track Play(Instrument instrument, string notes, float held, float gain = 1, float at = 0, float step = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(instrument(Notes.Hertz(note), held), gain, at + index * step);
        }

        return this;
    }

    /// <summary>Repeats everything so far twice, each time quieter by the given factor.</summary>
    public Track Echo(float delay, float gain)
    {
        float[] dry = [.. _samples];
        return Add(dry, gain, delay).Add(dry, gain * gain, 2 * delay);
    }

    public Track Reverb(float tailSeconds, float gain)
    {
        var room = new Room(tailSeconds);
        Process(sample => sample + gain * room.Next(sample));
        return this;
    }

    /// <summary>Rounds off the peaks, so that the same peak level sounds fuller and louder.</summary>
    public Track Saturate(float drive)
    {
        Process(sample => MathF.Tanh(drive * sample));
        return this;
    }

    /// <summary>The finished samples: free of rumble and offset, faded out unless they loop, and all at one peak level.</summary>
    public float[] Master()
    {
        var rumbleCut = new Filter();
        Process(sample => rumbleCut.HighPass(sample, 30));
        if (!loops)
        {
            FadeOut(_samples.Length / 6);
        }

        var gain = Peak / MathF.Max(_samples.Max(), -_samples.Min());
        foreach (ref var sample in _samples.AsSpan())
        {
            sample *= gain;
        }

        return _samples;
    }

    private void FadeOut(int length)
    {
        for (var i = 0; i < length; i++)
        {
            _samples[^(i + 1)] *= Envelope.Rise(i, length);
        }
    }

    private void Process(Func<float, float> effect)
    {
        // An effect has memory. Hearing a loop's end first, it meets the start as it would on every later lap.
        var runUp = loops ? Math.Min(Signal.SamplesIn(RunUpSeconds), _samples.Length) : 0;
        foreach (var sample in _samples.AsSpan(^runUp))
        {
            effect(sample);
        }

        foreach (ref var sample in _samples.AsSpan())
        {
            sample = effect(sample);
        }
    }
}
