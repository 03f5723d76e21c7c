namespace Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests until the new scene has been activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
}
