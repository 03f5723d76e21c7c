/*
 * Turns events of two audio channels into playback. Awake subscribes the same play, random play
 * and stop handlers to both channels, and mute and volume handlers to the channel they belong to;
 * OnDestroy takes them off again. The clip's IsMusic flag, not the channel that raised the event,
 * decides whether Play uses the music source or one of the effect sources.
 */
namespace Kestrune.AudioSystem;

/// <summary>Plays what the two channels ask for: music on one source, each effect on the first free one of a fixed set.</summary>
public sealed class AudioManager : Component
{
    public required AudioSource MusicSource { get; init; }
    public required AudioSource[] AudioSources { get; init; }
    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required AudioEventChannelSO MusicEventChannel { get; init; }

    public void Play(Audio? audio)
    {
        if (audio is null)
        {
            return;
        }

        if (audio.IsMusic)
        {
            Load(MusicSource, audio).Play();
        }
        else if (Array.Find(AudioSources, static source => !source.IsPlaying) is { } free)
        {
            // Only an idle source is loaded, since a new volume and pitch would also change an
            // effect still running on it. When all sources are playing, Find gives null and the
            // effect is dropped.
            Load(free, audio).PlayOneShot(audio.Clip);
        }
    }

    public void RandomPlay(Audio[]? audios)
    {
        // An empty list has to stop here too, because there would be nothing to pick from.
        if (audios is null or [])
        {
            Log.Warning("RandomPlay: Audio list is empty or null.");
            return;
        }

        Play(Rng.Pick(audios));
    }

    /// <summary>Stops the music; effects play on.</summary>
    public void Stop()
    {
        if (MusicSource.Clip is null)
        {
            Log.Warning("music source clip is null");
            return;
        }

        MusicSource.Stop();
    }

    public void MuteMusic() => MusicSource.Mute = true;

    public void UnMuteMusic() => MusicSource.Mute = false;

    public void MuteSFX() => Array.ForEach(AudioSources, static source => source.Mute = true);

    public void UnMuteSFX() => Array.ForEach(AudioSources, static source => source.Mute = false);

    /// <summary>
    /// Values outside 0 to 1 are pulled in, so 1.5 becomes 1. The setting lasts until Load gives
    /// the source the volume of the next music.
    /// </summary>
    public void SetMusicVolume(float volume) => MusicSource.Volume = Math.Clamp(volume, 0, 1);

    /// <summary>Has no effect: every effect brings its own volume.</summary>
    public void SetSFXVolume(float volume) { }

    protected override void Awake()
    {
        Listen(SfxEventChannel);
        SfxEventChannel.UnMutingSFX += UnMuteSFX;
        SfxEventChannel.MutingSFX += MuteSFX;
        SfxEventChannel.ChangingSFXVolume += SetSFXVolume;

        Listen(MusicEventChannel);
        MusicEventChannel.UnMutingMusic += UnMuteMusic;
        MusicEventChannel.MutingMusic += MuteMusic;
        MusicEventChannel.ChangingMusicVolume += SetMusicVolume;
    }

    /// <summary>
    /// Mirrors Awake line by line. A handler left behind would let a channel that outlives this
    /// component go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        StopListening(SfxEventChannel);
        SfxEventChannel.UnMutingSFX -= UnMuteSFX;
        SfxEventChannel.MutingSFX -= MuteSFX;
        SfxEventChannel.ChangingSFXVolume -= SetSFXVolume;

        StopListening(MusicEventChannel);
        MusicEventChannel.UnMutingMusic -= UnMuteMusic;
        MusicEventChannel.MutingMusic -= MuteMusic;
        MusicEventChannel.ChangingMusicVolume -= SetMusicVolume;
    }

    private static AudioSource Load(AudioSource source, Audio audio)
    {
        (source.Clip, source.Volume, source.Pitch) = (audio.Clip, audio.Volume, audio.Pitch);
        return source;
    }

    private void Listen(AudioEventChannelSO channel)
    {
        channel.PlayingAudio += Play;
        channel.PlayingRandomAudio += RandomPlay;
        channel.StoppingAudio += Stop;
    }

    private void StopListening(AudioEventChannelSO channel)
    {
        channel.PlayingAudio -= Play;
        channel.PlayingRandomAudio -= RandomPlay;
        channel.StoppingAudio -= Stop;
    }
}
