using CrosswalkClash.Startup;
using Kestrune.Data;

namespace CrosswalkClash.Content.Scenes;

/// <summary>What a scene is heard through, and its music.</summary>
public static class SceneSound
{
    private const int EffectSources = 16;

    public static void Build(GameAssets assets, Audio music)
    {
        // The sources are born muted or not, because other things may sound before the switches have started.
        var sound = new SceneObject("Sound");
        sound.Add(new AudioManager
        {
            MusicSource = sound.Add(new AudioSource { Loop = true, Mute = PlayerDataManager.GetMusicMuted() }),
            AudioSources = [.. Enumerable.Range(0, EffectSources).Select(_ => sound.Add(new AudioSource { Mute = PlayerDataManager.GetSFXMuted() }))],
            SfxEventChannel = assets.Sfx,
            MusicEventChannel = assets.Music,
        });
        sound.Add(new GameManager { VoidEventChannel = assets.Bus, MusicEventChannel = assets.Music, MusicAudio = music });
    }

    public static Button Clicking(this Button button, AudioController audio)
    {
        button.Clicked += audio.ButtonAudio;
        return button;
    }
}
