/*
 * Checks the player settings as a table of key, setter, getter, default and changed value, run
 * against a store backed by a real save file. Each row goes through default, change and file
 * check, and then one reset must bring them all back. A second test covers how volume and the mute
 * flags affect each other.
 */
using static Kestrune.Data.PlayerDataManager;

namespace Kestrune.Tests.Data;

public sealed class PlayerDataManagerTests
{
    [Fact]
    public void Every_setting_has_its_default_is_saved_at_once_under_its_key_and_can_be_reset()
    {
        using var folder = new SaveFolder();
        using var run = new TestRun(folder.Open());
        (string Key, Action Set, Func<object> Get, object Default, object Changed)[] settings =
        [
            ("Level", () => SetLevel(7), () => GetLevel(), 1, 7),
            ("Cash", () => SetCurrency("Cash", 40), () => GetCurrency("Cash"), 0, 40),
            ("MusicMuted", () => SetMusicMuted(true), () => GetMusicMuted(), false, true),
            ("SoundMuted", () => SetSFXMuted(true), () => GetSFXMuted(), false, true),
            ("MusicVolume", () => SetMusicVolume(0.5f), () => GetMusicVolume(), 1f, 0.5f),
            ("SFXVolume", () => SetSFXVolume(0.25f), () => GetSFXVolume(), 1f, 0.25f),
            ("VibrationEnabled", () => SetVibrationEnabled(false), () => IsVibrationEnabled(), true, false),
            ("RewardClaimed_x", () => SetRewardClaimed("x", true), () => IsRewardClaimed("x"), false, true),
            ("FeatureUnlocked_x", () => SetFeatureUnlocked("x", true), () => IsFeatureUnlocked("x"), false, true),
            ("Language", () => SetLanguage("tr"), GetLanguage, "en", "tr"),
            ("TutorialCompleted", () => SetTutorialCompleted(true), () => IsTutorialCompleted(), false, true),
            ("FirstOpen", () => SetCustomValue(FirstOpen, false), () => IsFirstOpen(), true, false),
            ("Speed", () => SetCustomValue("Speed", 2.5f), () => GetCustomValue("Speed", 1f), 1f, 2.5f),
        ];

        Assert.All(settings, setting =>
        {
            // The default has to be read before the setter runs, since nothing is stored under the
            // key yet.
            Assert.Equal(setting.Default, setting.Get());
            setting.Set();
            Assert.Equal(setting.Changed, setting.Get());
            // The file is read straight after the setter, with no save call between, so a setting
            // held only in memory would fail.
            Assert.Contains($"\"{setting.Key}\"", File.ReadAllText(folder.PathOf("save.json")));
        });

        ResetAll();
        Assert.All(settings, setting => Assert.Equal(setting.Default, setting.Get()));
        // Opening the folder again reads what is on disk. The bare read gives 0, not GetLevel's
        // default of 1, which shows that the key itself is gone.
        Assert.Equal(0, folder.Open().GetInt("Level"));
    }

    [Fact]
    public void A_volume_of_nothing_mutes_and_any_other_unmutes()
    {
        using var run = new TestRun();

        SetMusicVolume(0);
        Assert.Equal((true, false), (IsMusicMuted(), IsSFXMuted()));

        SetSFXVolume(0);
        // Raising the music volume lifts the music mute alone; the effects, muted just before,
        // must stay muted.
        SetMusicVolume(0.5f);
        Assert.Equal((false, true), (IsMusicMuted(), IsSFXMuted()));

        // A stored 2 separates the two readers: GetMusicMuted takes it as muted, while
        // IsMusicMuted does not. They can't be swapped for each other.
        SetCustomValue(MusicMutedKey, 2);
        Assert.Equal((true, false), (GetMusicMuted(), IsMusicMuted()));
    }
}
