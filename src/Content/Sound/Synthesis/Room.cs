namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>Reverberation: walls that throw a sound back, duller each time, and diffusers that blur their echoes into one tail.</summary>
public sealed class Room(float tailSeconds)
{
    private const float Diffusion = 0.6f;

    // Lengths in samples, all prime so that the echoes never line up into a pitch.
    private readonly Wall[] _walls = [.. new[] { 1103, 1289, 1471, 1667, 1871, 2083 }.Select(length => new Wall(length, tailSeconds))];
    private readonly DelayLine[] _diffusers = [new(521), new(199), new(73)];
    private readonly Filter _boomCut = new();

    /// <summary>Takes the next sample of a sound and gives the next sample of its tail.</summary>
    public float Next(float input)
    {
        var thinned = _boomCut.HighPass(input, 280);
        var tail = 0f;
        foreach (var wall in _walls)
        {
            tail += wall.Reflect(thinned);
        }

        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = tail + Diffusion * delayed;
            diffuser.Push(fed);
            tail = delayed - Diffusion * fed;
        }

        return tail / MathF.Sqrt(_walls.Length);
    }

    private sealed class Wall(int length, float tailSeconds)
    {
        private readonly DelayLine _line = new(length);
        private readonly float _feedback = Envelope.Decay(length * Signal.SecondsPerSample, tailSeconds);
        private float _dulled;

        public float Reflect(float input)
        {
            _dulled += 0.6f * (_line.Oldest - _dulled);
            _line.Push(input + _feedback * _dulled);
            return _dulled;
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 < _samples.Length ? _index + 1 : 0;
        }
    }
}
