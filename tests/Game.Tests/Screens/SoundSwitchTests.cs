/*
 * Starts the game with either music or effects muted in the save, then flips the matching switch
 * off and on again in a level. AssertHeard compares the audio sources and both switches after each
 * change, and the save is read back to see that the choice is kept.
 */
using CrosswalkClash.Screens;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests.Screens;

public sealed class SoundSwitchTests
{
    [Theory]
    [InlineData("MusicMuted", "Music Switch", true, false)]
    [InlineData("SoundMuted", "Sound Switch", false, true)]
    public void A_saved_mute_holds_from_the_first_frame_of_each_scene_until_its_switch_is_flipped(string key, string toggle, bool music, bool effects)
    {
        var save = TestGame.SeasonedSave((key, 1));
        using var game = TestGame.InMenu(save);
        // No frame is advanced first, so a mute applied late would be caught.
        AssertHeard(game, game.Assets.Sounds.MenuMusic, music, effects);
        game.Follow("Start Button");
        AssertHeard(game, game.Assets.Sounds.LevelMusic, music, effects);

        var heard = new List<Audio?>();
        game.Assets.Sfx.PlayingAudio += heard.Add;
        game.Tap("Pause Button");
        game.Advance(seconds: 0.5f);
        game.Tap(toggle);

        // Sounds are reported even while effects are muted, because the mute sits on the sources.
        // The two clicks belong to the pause button and the switch.
        Assert.Equal([game.Assets.Sounds.ButtonClick, game.Assets.Sounds.ButtonClick], heard);
        AssertHeard(game, game.Assets.Sounds.LevelMusic, isMusicMuted: false, areEffectsMuted: false);
        // The default of 1 makes a missing key fail, so the 0 must really have been written.
        Assert.Equal(0, save.GetInt(key, defaultValue: 1));

        game.Tap(toggle);
        AssertHeard(game, game.Assets.Sounds.LevelMusic, music, effects);
        Assert.Equal(1, save.GetInt(key));
    }

    private static void AssertHeard(TestGame game, Audio music, bool isMusicMuted, bool areEffectsMuted)
    {
        var (player, switches) = (game.Find<AudioManager>(), game.Find<AudioController>());
        // Muted music keeps playing in its loop.
        Assert.Equal((music.Clip, true, true, isMusicMuted), (player.MusicSource.Clip, player.MusicSource.IsPlaying, player.MusicSource.Loop, player.MusicSource.Mute));
        Assert.All(player.AudioSources, source => Assert.Equal(areEffectsMuted, source.Mute));
        Assert.Equal((!isMusicMuted, !areEffectsMuted), (switches.MusicToggle!.IsOn, switches.SfxToggle!.IsOn));
    }
}
