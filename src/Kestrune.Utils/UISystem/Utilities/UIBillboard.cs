namespace Kestrune.UISystem.Utilities;

/// <summary>Keeps a canvas in the world turned the way the camera looks.</summary>
public sealed class UIBillboard : Component
{
    private Transform? _cam;

    public required Transform Canvas { get; init; }

    protected override void OnEnable() => _cam = OrthographicCamera.Main?.Transform;

    protected override void LateUpdate()
    {
        // The camera may have woken after this object.
        _cam = _cam.OrNull() ?? OrthographicCamera.Main?.Transform;
        if (_cam is not null)
        {
            Canvas.EulerAngles = Rotations.LookAngles(_cam.Forward);
        }
    }
}
