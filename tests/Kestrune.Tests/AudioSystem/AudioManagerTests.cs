/*
 * Exercises an audio manager that listens on two channels, one for effects and one for music, and
 * drives a music source and two effect sources. Tests raise requests on the channels, never on the
 * manager, then inspect the sources and the logged warnings. What picks the source for playing is
 * the sound's own music flag, while muting and volume depend on the channel used. Two tests
 * destroy the manager to check that it stops listening.
 */
using Kestrune.AudioSystem;

namespace Kestrune.Tests.AudioSystem;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly AudioEventChannelSO _effects = new();
    private readonly AudioEventChannelSO _music = new();
    private readonly AudioManager _manager;

    public AudioManagerTests()
    {
        var owner = new SceneObject("Audio");
        // The music source is added to the object first and the effect sources after it; the mute
        // test relies on that order when it lists them.
        _manager = owner.Add(new AudioManager
        {
            MusicSource = owner.Add(new AudioSource()),
            AudioSources = [owner.Add(new AudioSource()), owner.Add(new AudioSource())],
            SfxEventChannel = _effects,
            MusicEventChannel = _music,
        });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_effect_takes_the_first_free_source_and_is_dropped_if_there_is_none()
    {
        // \"short\" takes the first source. \"long\" comes through the music channel but isn't
        // marked as music, so it takes the second. \"dropped\" then finds none free and, like the
        // null request, vanishes without a warning.
        _effects.OnPlayingAudio(Sound("short", seconds: 0.5f));
        _music.OnPlayingAudio(Sound("long", seconds: 5));
        _effects.OnPlayingAudio(Sound("dropped", seconds: 1));
        _effects.OnPlayingAudio(null);
        Assert.Equal(["short", "long"], _manager.AudioSources.Select(source => source.Clip!.Name));

        // After a second only the half-second sound has ended, so the first source is free again.
        // The random list has one entry, which makes the pick certain.
        _run.Advance(seconds: 1);
        _effects.OnPlayingRandomAudio([Sound("late", seconds: 1)]);

        Assert.Equal(["late", "long"], _manager.AudioSources.Select(source => source.Clip!.Name));
        Assert.Equal((0.4f, 1.5f), (_manager.AudioSources[0].Volume, _manager.AudioSources[0].Pitch));
        Assert.Empty(_run.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Music_goes_to_its_own_source_from_either_channel_and_stops_alone()
    {
        var source = _manager.MusicSource;
        _music.OnPlayingAudio(Sound("menu", seconds: 30, isMusic: true));
        _music.OnChangingMusicVolume(2);
        // A volume of 2 is cut to the top of the range, 1.
        Assert.Equal(1, source.Volume);

        // New music replaces the old on the same source and brings its own volume of 0.4,
        // overriding the 1 set before.
        _effects.OnPlayingAudio(Sound("level", seconds: 30, isMusic: true));
        Assert.Equal(("level", 0.4f, true), (source.Clip!.Name, source.Volume, source.IsPlaying));

        _effects.OnPlayingAudio(Sound("hit", seconds: 1));
        // Stopping ends the music only; the effect started just before must play on.
        _music.OnStoppingAudio();
        Assert.Equal((false, true), (source.IsPlaying, _manager.AudioSources[0].IsPlaying));
    }

    [Fact]
    public void Each_channel_mutes_only_its_own_sources()
    {
        (Action Raise, bool Music, bool Effects)[] steps =
        [
            (_effects.OnMuteMusic, false, false),
            (_music.OnMutingSFX, false, false),
            (_music.OnMuteMusic, true, false),
            (_effects.OnMutingSFX, true, true),
            (_music.OnUnMuteMusic, false, true),
            (_effects.OnUnMutingSFX, false, false),
        ];
        // The steps build on each other, so each expects the state left by the one before. The
        // first two raise a mute on the wrong channel and must change nothing.
        foreach (var (raise, music, effects) in steps)
        {
            raise();
            Assert.Equal([music, effects, effects], _manager.SceneObject.GetInChildren<AudioSource>().Select(source => source.Mute));
        }
    }

    [Fact]
    public void A_manager_that_is_gone_no_longer_mutes_or_turns_down_the_sources()
    {
        // The sources live on their own object, so they outlive the manager and can still be
        // inspected after it is destroyed.
        var speakers = new SceneObject("Speakers");
        AudioSource[] sources = [speakers.Add(new AudioSource()), speakers.Add(new AudioSource())];
        var gone = new SceneObject("Gone").Add(new AudioManager
        {
            MusicSource = sources[0],
            AudioSources = [sources[1]],
            SfxEventChannel = _effects,
            MusicEventChannel = _music,
        });
        _music.OnMuteMusic();
        _effects.OnMutingSFX();
        gone.SceneObject.Destroy();
        // The manager from the constructor listens on the same channels, so it goes too, leaving
        // no listener behind.
        _manager.SceneObject.Destroy();

        _music.OnUnMuteMusic();
        _effects.OnUnMutingSFX();
        _music.OnChangingMusicVolume(0.3f);
        Assert.All(sources, source => Assert.Equal((true, 1f), (source.Mute, source.Volume)));

        // Clearing the mutes by hand lets the other direction be tested: a mute raised now must
        // not reach the sources either.
        Array.ForEach(sources, source => source.Mute = false);
        _music.OnMuteMusic();
        _effects.OnMutingSFX();
        Assert.All(sources, source => Assert.False(source.Mute));
    }

    [Fact]
    public void Requests_that_cannot_be_met_are_warned_of()
    {
        _effects.OnPlayingRandomAudio(null);
        _effects.OnPlayingRandomAudio([]);
        _music.OnStoppingAudio();
        // From here nobody listens. The three requests that follow may add just two warnings to
        // the three already logged.
        _manager.SceneObject.Destroy();
        _effects.OnPlayingRandomAudio([]);
        _effects.OnPlayingAudio(Sound("lost", seconds: 1));
        _music.OnStoppingAudio();

        Assert.Collection(
            _run.Logged(LogLevel.Warning),
            warning => Assert.Equal("RandomPlay: Audio list is empty or null.", warning),
            warning => Assert.Equal("RandomPlay: Audio list is empty or null.", warning),
            warning => Assert.Equal("music source clip is null", warning),
            warning => Assert.StartsWith("An audio was requested", warning),
            warning => Assert.StartsWith("An audio was requested", warning));
    }

    /// <summary>
    /// Volume 0.4 differs from a source's starting volume of 1, so a test can tell that the sound's
    /// setting was applied.
    /// </summary>
    private static Audio Sound(string name, float seconds, bool isMusic = false) =>
        new() { Clip = new(name, seconds, () => []), Volume = 0.4f, Pitch = 1.5f, IsMusic = isMusic };
}
