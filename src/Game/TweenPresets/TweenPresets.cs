namespace CrosswalkClash.TweenPresets;

/// <summary>The settings of a scale punch.</summary>
public sealed class DOPunchScaleSO : DataAsset
{
    public required Vector3 Punch { get; init; }
    public required float Duration { get; init; }
    public required int Vibrato { get; init; }
    public required float Elasticity { get; init; }

    /// <summary>Punches afresh from a resting scale, so that punches in quick succession never add up.</summary>
    public Tween Restart(Transform target, Vector3 restingScale, int vibrato = 10)
    {
        target.KillTweens();
        target.LocalScale = restingScale;
        return target.PunchScale(Punch, Duration, vibrato);
    }
}

/// <summary>The settings of a rotation punch.</summary>
public sealed class DOPunchRotateSO : DataAsset
{
    public required Vector3 Punch { get; init; }
    public required float Duration { get; init; }
    public required int Vibrato { get; init; }
    public required float Elasticity { get; init; }
}

/// <summary>The settings of a turn: <see cref="Duration"/> for a single one, <see cref="RotateSpeed"/> seconds a lap for a spin.</summary>
public sealed class DORotateSO : DataAsset
{
    public required Vector3 EndValue { get; init; }
    public float Duration { get; init; }
    public float RotateSpeed { get; init; }
    public required RotateMode RotateMode { get; init; }
}

/// <summary>Marks an object as one that jumps; it has no settings or behaviour.</summary>
public sealed class DoJumpSO : Component;
