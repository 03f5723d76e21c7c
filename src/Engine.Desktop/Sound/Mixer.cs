using System.Collections.Concurrent;

namespace Engine.Desktop;

/// <summary>Adds the playing voices up into one signal that never clips. The game's thread starts voices, and another mixes.</summary>
internal sealed class Mixer(Action<LogEntry> log) : ISpeakers
{
    // A change of volume takes 8 ms from full to nothing: too short to hear, too long to click.
    private const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    private const float TogetherSamples = 0.03f * AudioClip.SampleRate;

    private const float LimiterKnee = 0.7f;
    private const float LimiterCeiling = 0.97f;
    private const float LimiterRelease = 1 - 1 / (0.25f * AudioClip.SampleRate);

    private readonly ConcurrentQueue<Voice> _started = [];
    private readonly List<Channel> _channels = [];
    private float _level;

    /// <summary>Starts a voice; if its clip has still to be made, as soon as a worker has done that.</summary>
    public void Play(Voice voice)
    {
        if (voice.Clip.IsReady)
        {
            _started.Enqueue(voice);
        }
        else
        {
            PlayOnceMade(voice);
        }
    }

    public void Mix(Span<float> block)
    {
        while (_started.TryDequeue(out var voice))
        {
            Begin(voice);
        }

        block.Clear();
        for (var i = _channels.Count - 1; i >= 0; i--)
        {
            if (!_channels[i].AddTo(block))
            {
                _channels.RemoveAt(i);
            }
        }

        Limit(block);
    }

    // Copies of a clip that begin together are heard as one, only many times too loud, so the first stands for them all.
    private void Begin(Voice voice)
    {
        if (voice.Loops || !_channels.Exists(channel => channel.HasJustBegun(voice.Clip)))
        {
            _channels.Add(new(voice));
        }
    }

    private void PlayOnceMade(Voice voice) => Task.Run(() =>
    {
        try
        {
            _ = voice.Clip.Samples;
            _started.Enqueue(voice);
        }
        catch (Exception exception)
        {
            log(new(LogLevel.Error, $"The sound {voice.Clip.Name} could not be made: {exception}"));
        }
    });

    // Turns everything down at once for a peak and up again slowly, which keeps the shape of the waves.
    private void Limit(Span<float> block)
    {
        const float headroom = LimiterCeiling - LimiterKnee;
        foreach (ref var sample in block)
        {
            _level = MathF.Max(MathF.Max(MathF.Abs(sample), LimiterKnee), _level * LimiterRelease);
            if (_level > LimiterKnee)
            {
                sample *= (LimiterKnee + headroom * MathF.Tanh((_level - LimiterKnee) / headroom)) / _level;
            }
        }
    }

    private sealed class Channel(Voice voice)
    {
        private double _position;
        private float _gain = WantedGain(voice);

        public bool HasJustBegun(AudioClip clip) => voice.Clip == clip && _position < TogetherSamples && WantedGain(voice) > 0;

        /// <summary>Adds the next stretch of the voice, and says whether there is more.</summary>
        public bool AddTo(Span<float> block)
        {
            var (samples, wanted, step) = (voice.Clip.Samples, WantedGain(voice), MathF.Max(voice.Source.Pitch, 0.01f));
            foreach (ref var sum in block)
            {
                if (_position >= samples.Length)
                {
                    if (!voice.Loops || samples.Length == 0)
                    {
                        return false;
                    }

                    _position %= samples.Length;
                }

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : voice.Loops ? samples[0] : 0;
                _gain = Math.Clamp(wanted, _gain - GainStep, _gain + GainStep);
                sum += float.Lerp(samples[index], next, (float)(_position - index)) * _gain;
                _position += step;
            }

            return !voice.IsStopped || _gain > 0;
        }

        private static float WantedGain(Voice voice) =>
            voice.IsStopped || voice.Source.Mute || !(voice.Source.Volume > 0) ? 0 : MathF.Min(voice.Source.Volume, 1);
    }
}
