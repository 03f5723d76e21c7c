namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>The music and sound switches at the top of a dialog.</summary>
public static class SoundSwitches
{
    public static AudioController Build(SceneObject window, GameAssets assets)
    {
        // On an object of its own, so that it starts with the scene and not when the dialog is first opened.
        var audio = new SceneObject("Audio Controller").Add(new AudioController
        {
            SfxEventChannel = assets.Sfx,
            MusicEventChannel = assets.Music,
            MusicToggle = Switch(window, "Music", Sprites.Music, depth: 210),
            SfxToggle = Switch(window, "Sound", Sprites.Speaker, depth: 370),
            ButtonSound = assets.Sounds.ButtonClick,
            UpgradeSound = assets.Sounds.Upgrade,
        });
        audio.MusicToggle!.ValueChanged += _ => audio.ButtonAudio();
        audio.SfxToggle!.ValueChanged += _ => audio.ButtonAudio();
        return audio;
    }

    private static ToggleSwitch Switch(SceneObject window, string name, Sprite icon, float depth) =>
        Dialog.Strip(window, name, icon, depth).Area($"{name} Switch", Anchor.Right, new(-130, 0), new(200, 100)).Toggle();
}
