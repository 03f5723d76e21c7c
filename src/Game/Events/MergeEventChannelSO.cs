namespace CrosswalkClash.Events;

/// <summary>The events of a merge.</summary>
public sealed class MergeEventChannelSO : DataAsset
{
    /// <summary>Carries the stage that a character has just reached.</summary>
    public Action<int>? LevelUp;

    /// <summary>Raised for the absorbed partner, then for the survivor.</summary>
    public Action<SceneObject>? PlayerMerge;

    public void OnLevelUp(int stageId) => LevelUp?.Invoke(stageId);

    public void OnPlayerMerge(SceneObject player) => PlayerMerge?.Invoke(player);
}
