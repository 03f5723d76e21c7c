/*
 * Pairs each clip with its volume, as the Audio objects that the game plays. The clips are static
 * and shared, while each Sounds makes its own Audio objects around them. Clips gathers the clips
 * by reflection over the public properties of type Audio and then adds the taunts.
 */
using CrosswalkClash.Content.Sound.Effects;
using CrosswalkClash.Content.Sound.Music;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Content.Sound;

/// <summary>The sounds of one run. Every clip peaks at the same level, so the volumes here are the whole mix.</summary>
public sealed class Sounds
{
    /// <summary>
    /// ToClip makes a new clip at each call, so the two loops are kept in static fields for every
    /// Sounds to share.
    /// </summary>
    private static readonly AudioClip MenuLoop = MenuTune.Song.ToClip();
    private static readonly AudioClip LevelLoop = LevelTune.Song.ToClip();

    /// <summary>
    /// A new sound declared like this, as a public property of type Audio, is picked up by Clips
    /// without further work. A field or a private property would be missed.
    /// </summary>
    public Audio ButtonClick { get; } = Effect(InterfaceClips.ButtonClick, 0.4f);
    public Audio LevelBrowse { get; } = Effect(InterfaceClips.LevelBrowse, 0.4f);
    public Audio Refused { get; } = Effect(InterfaceClips.Refused, 0.3f);
    public Audio CardClick { get; } = Effect(InterfaceClips.CardClick, 0.35f);
    public Audio SkillOffer { get; } = Effect(InterfaceClips.SkillOffer, 0.45f);
    public Audio SkillPick { get; } = Effect(InterfaceClips.SkillPick, 0.5f);
    public Audio Reroll { get; } = Effect(InterfaceClips.Reroll, 0.4f);

    public Audio Coin { get; } = Effect(RewardClips.Coin, 0.18f);
    public Audio Merge { get; } = Effect(RewardClips.Merge, 0.4f);
    public Audio Upgrade { get; } = Effect(RewardClips.Upgrade, 0.45f);
    public Audio NewCard { get; } = Effect(RewardClips.NewCard, 0.5f);
    public Audio MagnetReady { get; } = Effect(RewardClips.MagnetReady, 0.3f);

    public Audio Horn { get; } = Effect(FightClips.Horn, 0.18f);
    public Audio Tick { get; } = Effect(FightClips.Tick, 0.45f);
    /// <summary>
    /// The count gets louder by 0.03 at each number, from 0.45 to 0.51.
    /// </summary>
    public Audio Count3 { get; } = Effect(FightClips.Count3, 0.45f);
    public Audio Count2 { get; } = Effect(FightClips.Count2, 0.48f);
    public Audio Count1 { get; } = Effect(FightClips.Count1, 0.51f);
    public Audio Ready { get; } = Effect(FightClips.Ready, 0.5f);
    public Audio Fight { get; } = Effect(FightClips.Fight, 0.55f);
    public Audio Punch { get; } = Effect(FightClips.Punch, 0.26f);
    public Audio Victory { get; } = Effect(FightClips.Victory, 0.6f);
    public Audio Defeat { get; } = Effect(FightClips.Defeat, 0.45f);

    public Audio Cheer { get; } = Effect(VoiceClips.Cheer, 0.35f);

    /// <summary>
    /// The array is not itself of type Audio, so the search in Clips passes over it and has to add
    /// its items separately.
    /// </summary>
    public Audio[] Taunts { get; } =
    [
        Effect(VoiceClips.Laugh, 0.3f),
        Effect(VoiceClips.Raspberry, 0.38f),
        Effect(VoiceClips.Grunt, 0.35f),
        Effect(VoiceClips.Nyah, 0.23f),
    ];

    /// <summary>
    /// Music is built without Effect, which leaves IsMusic unset.
    /// </summary>
    public Audio MenuMusic { get; } = new() { Clip = MenuLoop, Volume = 0.25f, IsMusic = true };
    public Audio LevelMusic { get; } = new() { Clip = LevelLoop, Volume = 0.25f, IsMusic = true };

    /// <summary>The clips of all the sounds above.</summary>
    public IEnumerable<AudioClip> Clips => typeof(Sounds).GetProperties()
        .Where(property => property.PropertyType == typeof(Audio))
        .Select(property => (Audio)property.GetValue(this)!)
        .Concat(Taunts)
        .Select(audio => audio.Clip);

    private static Audio Effect(AudioClip clip, float volume) => new() { Clip = clip, Volume = volume };
}
