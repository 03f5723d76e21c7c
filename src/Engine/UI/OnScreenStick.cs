namespace Engine;

/// <summary>A stick for the thumb. While it is held, input actions take it for the gamepad's left stick.</summary>
public sealed class OnScreenStick : Component, IPointerHandler
{
    public required RectTransform Knob { get; init; }

    /// <summary>How far the knob is from the middle at full tilt.</summary>
    public float Range { get; init; } = 100;

    void IPointerHandler.OnPointerDown(Vector2 position) => TiltTowards(position);

    void IPointerHandler.OnPointerDrag(Vector2 position) => TiltTowards(position);

    void IPointerHandler.OnPointerUp(bool isClick) => Tilt(null);

    protected internal override void OnDisable() => Tilt(null);

    private void TiltTowards(Vector2 position)
    {
        var offset = RectTransform.ScreenToLocal(position) - RectTransform.Rect.Center ?? Vector2.Zero;
        Tilt(offset / MathF.Max(Range, offset.Length()));
    }

    private void Tilt(Vector2? tilt)
    {
        InputDevices.Current.OnScreenStick = tilt;
        Knob.AnchoredPosition = tilt * Range ?? Vector2.Zero;
    }
}
