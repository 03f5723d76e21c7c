namespace CrosswalkClash.UIEffects;

/// <summary>What a step of a <see cref="UIAnimation"/> changes.</summary>
public enum AnimationType
{
    Scale,
    Position,
    Fade,
    Rotate,
    PunchScale,
    PunchRotation,
    PunchPosition,
}

/// <summary>One step of a <see cref="UIAnimation"/>. Only the values of its own <see cref="AnimationType"/> are read.</summary>
public sealed record AnimatedProperties
{
    public required AnimationType AnimationType { get; init; }
    public Ease EaseType { get; init; }

    /// <summary>The last step's count and <see cref="LoopType"/> hold for the whole animation; -1 never ends.</summary>
    public int LoopCount { get; init; }

    /// <summary>The rest after this step.</summary>
    public float LoopDelay { get; init; }

    public LoopType LoopType { get; init; }

    public Vector3 PositionStart { get; init; }
    public Vector3 ScaleStart { get; init; }
    public Vector3 StartRotation { get; init; }
    public float FadeStart { get; init; }
    public Vector3 PunchScaleStart { get; init; }
    public Vector3 PunchPositionStart { get; init; }
    public Vector3 PunchRotationStart { get; init; }

    public Vector3 ScaleEnd { get; init; }
    public Vector3 PositionEnd { get; init; }
    public float FadeEnd { get; init; }
    public Vector3 EndRotation { get; init; }
    public Vector3 PunchScaleEnd { get; init; }
    public Vector3 PunchPositionEnd { get; init; }
    public Vector3 PunchRotationEnd { get; init; }

    public bool UseShortestRotation { get; init; }
    public float PunchScaleElasticity { get; init; } = 1;
    public int PunchScaleVibration { get; init; } = 10;
    public float PunchRotationElasticity { get; init; } = 1;
    public int PunchRotationVibration { get; init; } = 10;
    public float PunchPositionElasticity { get; init; } = 1;
    public int PunchPositionVibration { get; init; } = 10;
}

/// <summary>Reserved for settings that punches may come to share.</summary>
public sealed record PunchSettings;
