namespace Engine;

/// <summary>Whatever makes a run heard.</summary>
public interface ISpeakers
{
    /// <summary>Sounds a voice until its clip ends or it is stopped, following its source's volume, pitch and mute.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops => loops;
    public bool IsStopped { get; internal set; }

    internal double EndsAt { get; } = loops ? double.PositiveInfinity : Time.UnscaledNow + clip.Seconds / MathF.Max(source.Pitch, 0.01f);
}

/// <summary>Plays clips in real time. It knows how long they last whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }

    public bool IsPlaying => _voices.Exists(static voice => voice.EndsAt > Time.UnscaledNow);

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        Sound(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip) => Sound(clip, loops: false);

    public void Stop()
    {
        _voices.ForEach(static voice => voice.IsStopped = true);
        _voices.Clear();
    }

    protected internal override void OnDisable() => Stop();

    private void Sound(AudioClip? clip, bool loops)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        _voices.RemoveAll(static voice => voice.EndsAt <= Time.UnscaledNow);
        _voices.Add(new Voice(this, clip, loops));
        Run.Current.Settings.Speakers?.Play(_voices[^1]);
    }
}
