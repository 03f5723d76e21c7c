/*
 * Drives the camera from level events. When the next wave begins to be set up, the camera glides
 * forward along Z and zooms back out at the same time; when the wave's time finishes, it zooms in.
 * Level initialisation puts it back at once, with no tween. Start records the position and size
 * that resets and zoom-outs return to, so it does this before subscribing.
 */
namespace CrosswalkClash.Camera;

/// <summary>Carries the camera from wave to wave, and zooms it in for each fight.</summary>
public sealed class CameraMovement : Component
{
    private OrthographicCamera _camera = null!;
    private Vector3 _initializePosition;
    private float _originalOrthoSize;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public float MovementDuration { get; init; } = 5;
    public float RemainingDistance { get; init; } = 70;
    public float ZoomInSize { get; init; } = 4;
    public float ZoomDuration { get; init; } = 1;

    protected override void Awake() => _camera = Require<OrthographicCamera>();

    protected override void Start()
    {
        (_initializePosition, _originalOrthoSize) = (Transform.Position, _camera.Size);
        VoidEventChannel.StartInitializeNextWave += MoveToNextVawePosition;
        VoidEventChannel.LevelInitialized += ResetCamera;
        VoidEventChannel.VaweTimeFinished += ZoomIn;
        VoidEventChannel.StartInitializeNextWave += ZoomOut;
    }

    protected override void OnDisable()
    {
        VoidEventChannel.StartInitializeNextWave -= MoveToNextVawePosition;
        VoidEventChannel.LevelInitialized -= ResetCamera;
        VoidEventChannel.VaweTimeFinished -= ZoomIn;
        VoidEventChannel.StartInitializeNextWave -= ZoomOut;
    }

    /// <summary>
    /// The target is counted from where the camera stands now: with the default distance, a start
    /// at Z 0 leads to 70, and the next move from there to 140.
    /// </summary>
    private void MoveToNextVawePosition() =>
        Transform.MoveZTo(Transform.Position.Z + RemainingDistance, MovementDuration).OnComplete(VoidEventChannel.OnFinishCameraMovement);

    private void ResetCamera() => (Transform.Position, _camera.Size) = (_initializePosition, _originalOrthoSize);

    private void ZoomIn() => ZoomTo(ZoomInSize);

    private void ZoomOut() => ZoomTo(_originalOrthoSize);

    private void ZoomTo(float size) => _camera.SizeTo(size, ZoomDuration).Ease(Ease.InOutSine);
}
