namespace Kestrune.Animation;

/// <summary>A change of scale.</summary>
public class ScaleAnimation : AnimationBase
{
    public float MinScale { get; set; }
    public float MaxScale { get; set; } = 1;
}

/// <summary>A swing of the scale, out by <see cref="ScaleAnimation.MaxScale"/> and back.</summary>
public sealed class PunchScaleAnimation : ScaleAnimation
{
    public int PunchScaleVibration { get; set; } = 2;
    public float PunchScaleElasticity { get; set; } = 1;
}

/// <summary>A move in hops.</summary>
public sealed class JumpAnimation : AnimationBase
{
    public float JumpPower { get; set; }
    public int NumberOfJumps { get; set; }
}

/// <summary>The pose and opacity that an object ends with.</summary>
public sealed class ObjectAnimation : AnimationBase
{
    public bool AnimatePosition { get; init; }
    public bool AnimateRotation { get; init; }
    public bool AnimateScale { get; init; }
    public bool AnimateFade { get; init; }
    public Vector2 EndPosition { get; set; }
    public Vector2 EndRotation { get; set; }
    public Vector3 EndScale { get; set; } = Vector3.One;
    public float EndAlpha { get; set; }
}

/// <summary>How reward icons scatter before they fly.</summary>
public sealed class RewardParticleAnimation : AnimationBase
{
    public bool RandomSpawnPosition { get; set; } = true;
    public float SpawnRadius { get; set; } = 10;
    public bool RandomSpawnRotation { get; set; } = true;
    public bool SpawnInCircle { get; set; } = true;
}
