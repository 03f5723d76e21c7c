namespace Kestrune.Core;

/// <summary>Sizes a camera, once, so that every portrait screen shows the same width of the world.</summary>
public sealed class CameraAspectManager : Component
{
    private const float TARGET_ASPECT = 0.56f;

    private float _targetSize;
    private float _currentAspect;
    private float _currentOrthographicSize;

    public required OrthographicCamera MainCamera { get; init; }
    public required float Min { get; init; }
    public required float Max { get; init; }

    /// <summary>The screen's ratio, and the size that fits it before any limit.</summary>
    public (float Aspect, float OrthographicSize) GetAspect() => (_currentAspect, _currentOrthographicSize);

    public void AdjustCamera()
    {
        _currentAspect = (float)Screen.Width / Screen.Height;
        _currentOrthographicSize = _targetSize * TARGET_ASPECT / _currentAspect;
        MainCamera.Size = Math.Clamp(_currentOrthographicSize, Min, Max);
    }

    protected override void Awake()
    {
        _targetSize = MainCamera.Size;
        AdjustCamera();
    }
}
