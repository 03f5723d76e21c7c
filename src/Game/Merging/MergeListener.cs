/*
 * Runs the scene's action each time the merge channel raises LevelUp, without passing on the
 * stage, and listens only while enabled.
 */
namespace CrosswalkClash.Merging;

/// <summary>Lets a scene bind something to every merge.</summary>
public sealed class MergeListener : Component
{
    public required MergeEventChannelSO MergeEventChannel { get; init; }
    public required Action Merged { get; init; }

    protected override void OnEnable() => MergeEventChannel.LevelUp += OnLevelUp;

    protected override void OnDisable() => MergeEventChannel.LevelUp -= OnLevelUp;

    private void OnLevelUp(int stageId) => Merged();
}
