/*
 * Callers use the On methods, and each raises its event straight to the current subscribers, so a
 * request made while nobody listens is lost and not kept for later. Only OnPlayingAudio and
 * OnStoppingAudio warn about that; the others stay silent.
 */
namespace Kestrune.AudioSystem;

/// <summary>Carries requests for sound to whoever plays it.</summary>
public sealed class AudioEventChannelSO : DataAsset
{
    private const string NoListenerWarning =
        "An audio was requested, but nobudy picked it up. Check why there is no AudioManager already loaded, " +
        "and make sure it's listening on this Audio Event channel";

    public event Action<Audio?>? PlayingAudio;
    public event Action<Audio[]?>? PlayingRandomAudio;
    public event Action? StoppingAudio;
    public event Action? MutingMusic;
    public event Action? MutingSFX;
    public event Action? UnMutingMusic;
    public event Action? UnMutingSFX;
    public event Action<float>? ChangingMusicVolume;
    public event Action<float>? ChangingSFXVolume;

    /// <summary>
    /// A null audio is passed on as it is, so subscribers must be ready for one.
    /// </summary>
    public void OnPlayingAudio(Audio? audio)
    {
        WarnIfUnheard(PlayingAudio);
        PlayingAudio?.Invoke(audio);
    }

    public void OnPlayingRandomAudio(Audio[]? audio) => PlayingRandomAudio?.Invoke(audio);

    public void OnStoppingAudio()
    {
        WarnIfUnheard(StoppingAudio);
        StoppingAudio?.Invoke();
    }

    public void OnMuteMusic() => MutingMusic?.Invoke();

    public void OnUnMuteMusic() => UnMutingMusic?.Invoke();

    public void OnMutingSFX() => MutingSFX?.Invoke();

    public void OnUnMutingSFX() => UnMutingSFX?.Invoke();

    public void OnChangingSFXVolume(float volume) => ChangingSFXVolume?.Invoke(volume);

    public void OnChangingMusicVolume(float volume) => ChangingMusicVolume?.Invoke(volume);

    /// <summary>Requests a sound without complaining if nobody listens.</summary>
    internal void PlayIfHeard(Audio? audio) => PlayingAudio?.Invoke(audio);

    /// <summary>
    /// An event without subscribers is a null delegate, which is what this tests. It only logs, so
    /// the callers still need ?. to raise the event.
    /// </summary>
    private static void WarnIfUnheard(Delegate? listeners)
    {
        if (listeners is null)
        {
            Log.Warning(NoListenerWarning);
        }
    }
}
