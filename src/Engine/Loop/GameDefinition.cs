namespace Engine;

/// <summary>A game as the engine sees it. It is made anew for each run, together with its data assets.</summary>
/// <param name="Scenes">The build list; the run opens with the first.</param>
/// <param name="Startup">Called once, after the first scene has been built and before it wakes.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Action? Startup = null)
{
    /// <summary>Pictures that a window may get ready on another thread, so that no frame has to wait for one.</summary>
    public IEnumerable<Sprite> Pictures { get; init; } = [];

    /// <summary>Likewise the sounds, so that none comes late.</summary>
    public IEnumerable<AudioClip> Sounds { get; init; } = [];
}

/// <summary>What a run takes from outside, apart from its clock and its touches.</summary>
public sealed record RunSettings
{
    public int Seed { get; init; }
    public KeyValueStore Store { get; init; } = new();
    public Action<LogEntry>? Log { get; init; }
    public ISpeakers? Speakers { get; init; }
    public IAndroidRuntime? Android { get; init; }
}
