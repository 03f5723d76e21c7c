/*
 * Sends MusicAudio once to the music channel when the component starts; whatever listens on that
 * channel does the playing.
 */
namespace CrosswalkClash.Startup;

/// <summary>Starts the scene's music.</summary>
public sealed class GameManager : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required AudioEventChannelSO MusicEventChannel { get; init; }
    public required Audio MusicAudio { get; init; }

    protected override void Start() => MusicEventChannel.OnPlayingAudio(MusicAudio);
}
