namespace CrosswalkClash.SkillCards;

/// <summary>A factor or bonus that a skill card overwrites for the rest of the level.</summary>
public sealed class SkillCardFloat : DataAsset
{
    public required float DefaultValue { get; init; }
    public float Value { get; set; }
}

/// <summary>Takes away the last level's bonuses. It does so on waking, before anything that starts can read them.</summary>
public sealed class SkillCardReseter : Component
{
    public required IReadOnlyList<SkillCardFloat> SkillCardFloats { get; init; }

    protected override void Awake()
    {
        foreach (var bonus in SkillCardFloats)
        {
            bonus.Value = bonus.DefaultValue;
        }
    }
}
