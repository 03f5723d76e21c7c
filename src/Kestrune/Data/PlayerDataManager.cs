/*
 * Keeps settings and progress as key-value pairs in the current KeyValueStore. The named setters
 * go through the SetCustomValue overloads, which write and then save before they return. The named
 * getters mostly go through GetCustomValue, which hands back a default when the key is missing.
 * Booleans are stored as the integers 1 and 0, and setting a volume also rewrites the matching
 * mute flag.
 */
namespace Kestrune.Data;

/// <summary>The player's settings and progress by name. Every change is saved at once.</summary>
public static class PlayerDataManager
{
    /// <summary>
    /// The text of a key is the name under which the value is stored, so changing it cuts the
    /// player off from what was saved before.
    /// </summary>
    public const string MusicVolumeKey = "MusicVolume";
    public const string SFXVolumeKey = "SFXVolume";
    /// <summary>
    /// Holds the mute flag of the effects, the one that SetSFXMuted writes.
    /// </summary>
    public const string SoundMutedKey = "SoundMuted";
    public const string MusicMutedKey = "MusicMuted";
    /// <summary>
    /// A prefix, not a whole key: reward "daily" is stored under "RewardClaimed_daily".
    /// </summary>
    public const string RewardClaimedKey = "RewardClaimed_";
    public const string FeatureUnlockedKey = "FeatureUnlocked_";
    public const string MainCurrencyKey = "MainCurrency";
    public const string OtherCurrencyKey = "OtherCurrency";
    public const string LevelKey = "Level";
    public const string VibrationEnabledKey = "VibrationEnabled";
    public const string LanguageKey = "Language";
    public const string TutorialCompletedKey = "TutorialCompleted";
    public const string FirstOpen = "FirstOpen";

    public const float DefaultMusicVolume = 1;
    public const float DefaultSFXVolume = 1;
    public const bool DefaultSoundMuted = false;
    public const bool DefaultMusicMuted = false;
    public const int DefaultCoins = 0;
    public const int DefaultGems = 0;
    public const int DefaultLevel = 1;
    public const bool DefaultVibrationEnabled = true;
    public const string DefaultLanguage = "en";
    public const bool DefaultTutorialCompleted = false;
    public const bool DefaultFirstOpen = true;

    /// <summary>
    /// Asks for the current store at each access, so a store that is swapped in later is used from
    /// the next call on.
    /// </summary>
    private static KeyValueStore Store => KeyValueStore.Current;

    /// <summary>
    /// The mute flag follows the volume: 0 mutes and any other value unmutes. After
    /// SetMusicMuted(true), a call with 0.5 therefore leaves the music unmuted. To store a volume
    /// and a mute together, set the volume first.
    /// </summary>
    public static void SetMusicVolume(float volume)
    {
        SetCustomValue(MusicVolumeKey, volume);
        SetMusicMuted(volume == 0);
    }

    public static float GetMusicVolume() => GetCustomValue(MusicVolumeKey, DefaultMusicVolume);

    public static void SetSFXVolume(float volume)
    {
        SetCustomValue(SFXVolumeKey, volume);
        SetSFXMuted(volume == 0);
    }

    public static float GetSFXVolume() => GetCustomValue(SFXVolumeKey, DefaultSFXVolume);

    /// <summary>
    /// Changes the flag alone. The stored volume stays, so it is still there when the music is
    /// unmuted.
    /// </summary>
    public static void SetMusicMuted(bool muted) => SetCustomValue(MusicMutedKey, muted);

    public static void SetSFXMuted(bool muted) => SetCustomValue(SoundMutedKey, muted);

    /// <summary>True for any stored number but 0, where <see cref="IsMusicMuted"/> takes only 1.</summary>
    public static bool GetMusicMuted() => Store.GetInt(MusicMutedKey) != 0;

    /// <summary>True for any stored number but 0, where <see cref="IsSFXMuted"/> takes only 1.</summary>
    public static bool GetSFXMuted() => Store.GetInt(SoundMutedKey) != 0;

    public static bool IsMusicMuted() => GetCustomValue(MusicMutedKey, DefaultMusicMuted);

    public static bool IsSFXMuted() => GetCustomValue(SoundMutedKey, DefaultSoundMuted);

    public static void SetVibrationEnabled(bool enabled) => SetCustomValue(VibrationEnabledKey, enabled);

    public static bool IsVibrationEnabled() => GetCustomValue(VibrationEnabledKey, DefaultVibrationEnabled);

    public static void SetRewardClaimed(string rewardId, bool claimed) => SetCustomValue(RewardClaimedKey + rewardId, claimed);

    public static bool IsRewardClaimed(string rewardId) => GetCustomValue(RewardClaimedKey + rewardId, false);

    public static void SetFeatureUnlocked(string featureId, bool unlocked) => SetCustomValue(FeatureUnlockedKey + featureId, unlocked);

    public static bool IsFeatureUnlocked(string featureId) => GetCustomValue(FeatureUnlockedKey + featureId, false);

    /// <summary>
    /// Replaces the amount and adds nothing: to grant 50, read GetCurrency and write the sum. The
    /// key is used without a prefix, so it must not equal the key of another setting.
    /// </summary>
    public static void SetCurrency(string currencyKey, int amount) => SetCustomValue(currencyKey, amount);

    /// <summary>
    /// Each currency key starts from the same default, 0.
    /// </summary>
    public static int GetCurrency(string currencyKey) => GetCustomValue(currencyKey, DefaultCoins);

    public static void SetLevel(int level) => SetCustomValue(LevelKey, level);

    /// <summary>The highest unlocked level, counted from 1.</summary>
    public static int GetLevel() => GetCustomValue(LevelKey, DefaultLevel);

    public static void SetLanguage(string languageCode) => SetCustomValue(LanguageKey, languageCode);

    public static string GetLanguage() => GetCustomValue(LanguageKey, DefaultLanguage);

    public static void SetTutorialCompleted(bool completed) => SetCustomValue(TutorialCompletedKey, completed);

    public static bool IsTutorialCompleted() => GetCustomValue(TutorialCompletedKey, DefaultTutorialCompleted);

    /// <summary>
    /// Reading does not change the answer. It stays true until false is stored under FirstOpen with
    /// SetCustomValue.
    /// </summary>
    public static bool IsFirstOpen() => GetCustomValue(FirstOpen, DefaultFirstOpen);

    /// <summary>
    /// The type of the argument picks the overload, and with it the kind of entry in the store.
    /// Read a key back with the type it was written with.
    /// </summary>
    public static void SetCustomValue(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }

    public static void SetCustomValue(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }

    public static void SetCustomValue(string key, float value)
    {
        Store.SetFloat(key, value);
        Store.Save();
    }

    public static void SetCustomValue(string key, bool value) => SetCustomValue(key, value ? 1 : 0);

    public static string GetCustomValue(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public static int GetCustomValue(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static float GetCustomValue(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    /// <summary>
    /// The default takes the same route as a stored number, as 1 or 0. Only 1 reads as true, so a
    /// stored 2 gives false even where the default is true.
    /// </summary>
    public static bool GetCustomValue(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Deletes every key of the store, whoever wrote it.</summary>
    public static void ResetAll()
    {
        Store.DeleteAll();
        // Makes the deletion last. From here on the getters give their defaults, such as level 1
        // and language "en".
        Store.Save();
    }
}
