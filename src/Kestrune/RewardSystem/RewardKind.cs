using Kestrune.AudioSystem;

namespace Kestrune.RewardSystem;

public enum RewardType
{
    Currency,
    Object,
    PowerUp,
}

/// <summary>What every description of a kind of reward holds: its name, its looks and its sound.</summary>
public abstract class RewardKind : DataAsset
{
    public int ID { get; set; }

    /// <summary>Also the key that the balance is saved under.</summary>
    public string RewardName { get; set; } = "";

    public string RewardDescription { get; set; } = "";
    public Template? RewardWorldPrefab { get; set; }

    /// <summary>The icon that flies to the counter.</summary>
    public Template? RewardUIPrefab { get; set; }

    public Sprite? RewardSprite { get; set; }
    public RewardType RewardType { get; set; }
    public bool IsStackable { get; set; }
    public int Value { get; set; }

    /// <summary>Whether <see cref="RewardAudio"/> is played for each icon that arrives.</summary>
    public bool HasAudio { get; set; }

    public AudioEventChannelSO? AudioEventChannelSO { get; set; }
    public Audio? RewardAudio { get; set; }

    protected override void OnLoad() => ID = InstanceId;
}
