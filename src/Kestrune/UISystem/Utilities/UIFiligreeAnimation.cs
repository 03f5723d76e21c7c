namespace Kestrune.UISystem.Utilities;

/// <summary>Keeps a repeating pattern drifting, also while the game is paused.</summary>
public sealed class UIFiligreeAnimation : Component
{
    /// <summary>The pattern; the raw image of this same object unless another is given.</summary>
    public RawImage FiligreeImage { get => field ??= Require<RawImage>(); init; }

    public float AnimationSpeed { get; init; }

    /// <summary>The direction and rate of the drift, in repeats of the pattern.</summary>
    public Vector2 AnimationAngle { get; init; }

    protected override void Update()
    {
        var (window, drift) = (FiligreeImage.UvRect, AnimationAngle * Time.UnscaledDelta * AnimationSpeed);
        FiligreeImage.UvRect = window with { X = window.X + drift.X, Y = window.Y + drift.Y };
    }
}
