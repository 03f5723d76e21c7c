/*
 * Turns the music and effects switches into channel calls and stored mute flags, and plays two
 * button sounds on the effects channel. Start subscribes the setters to the switches and then lets
 * SetToggles load the stored state. From then on a switch's change runs through SetMusic or
 * SetSfx, which tells the channel first and the store second.
 */
using Kestrune.Data;

namespace CrosswalkClash.Screens;

/// <summary>Keeps the sound channels, their switches and the saved mutes in step, and offers buttons their sounds.</summary>
public sealed class AudioController : Component
{
    public static AudioController? Instance { get => field.OrNull(); set; }

    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required AudioEventChannelSO MusicEventChannel { get; init; }
    public ToggleSwitch? MusicToggle { get; init; }
    public ToggleSwitch? SfxToggle { get; init; }
    public ToggleSwitch? VibrationToggle { get; init; }
    public required Audio ButtonSound { get; init; }
    public required Audio UpgradeSound { get; init; }

    public void SetMusic(bool on)
    {
        if (on)
        {
            MusicEventChannel.OnUnMuteMusic();
        }
        else
        {
            MusicEventChannel.OnMuteMusic();
        }

        // The store keeps the mute, which is the opposite of the switch: on = true saves false.
        PlayerDataManager.SetMusicMuted(!on);
    }

    public void SetSfx(bool on)
    {
        if (on)
        {
            SfxEventChannel.OnUnMutingSFX();
        }
        else
        {
            SfxEventChannel.OnMutingSFX();
        }

        PlayerDataManager.SetSFXMuted(!on);
    }

    /// <summary>Applies the saved states to the channels and shows them on the switches.</summary>
    public void SetToggles()
    {
        var (isMusicOn, isSfxOn) = (!PlayerDataManager.GetMusicMuted(), !PlayerDataManager.GetSFXMuted());
        // Called directly rather than left to the switch, so the channel gets its state even when
        // no switch is assigned.
        SetMusic(isMusicOn);
        MusicToggle?.IsOn = isMusicOn;
        SetSfx(isSfxOn);
        SfxToggle?.IsOn = isSfxOn;
    }

    public void ButtonAudio() => SfxEventChannel.OnPlayingAudio(ButtonSound);

    public void UpgradeAudio() => SfxEventChannel.OnPlayingAudio(UpgradeSound);

    protected override void Start()
    {
        MusicToggle?.ValueChanged += SetMusic;
        SfxToggle?.ValueChanged += SetSfx;
        SetToggles();
    }
}
