namespace CrosswalkClash.Stages;

/// <summary>Keeps the stages' health and damage in step with the permanent upgrades.</summary>
public sealed class StageValueCalculator : Component
{
    public required IReadOnlyList<Stage> Stages { get; init; }
    public required VoidEventChannelSO EventChannelSO { get; init; }

    protected override void OnEnable()
    {
        EventChannelSO.StartedLevel += CalculateValues;
        EventChannelSO.FinishedSkillCardCloseAnim += CalculateValues;
        CalculateValues();
    }

    protected override void OnDisable()
    {
        EventChannelSO.StartedLevel -= CalculateValues;
        EventChannelSO.FinishedSkillCardCloseAnim -= CalculateValues;
    }

    private void CalculateValues()
    {
        foreach (var stage in Stages)
        {
            stage.SetValues();
        }
    }
}

/// <summary>Marks an object as a stage of the player's character; it has no behaviour.</summary>
public sealed class PlayerStage : Component;
