namespace Engine;

/// <summary>A switch that flips when tapped; its knob slides and its track changes colour in real time.</summary>
public sealed class ToggleSwitch : Component, IPointerHandler
{
    private const float FlipSeconds = 0.12f;

    private float _shown;

    public event Action<bool>? ValueChanged;

    public required Graphic Track { get; init; }
    public required RectTransform Knob { get; init; }

    /// <summary>How far the knob rests to the right of the middle when on, and to the left when off.</summary>
    public required float Travel { get; init; }

    public required Color OnColor { get; init; }
    public required Color OffColor { get; init; }

    /// <summary>Setting this only shows the state; <see cref="ValueChanged"/> is for the player's taps.</summary>
    public bool IsOn { get; set; } = true;

    void IPointerHandler.OnPointerDown(Vector2 position) { }

    void IPointerHandler.OnPointerUp(bool isClick)
    {
        if (isClick)
        {
            IsOn = !IsOn;
            ValueChanged?.Invoke(IsOn);
        }
    }

    protected internal override void OnEnable() => Show(IsOn ? 1 : 0);

    protected internal override void LateUpdate() => Show(_shown + (IsOn ? 1 : -1) * Time.UnscaledDelta / FlipSeconds);

    private void Show(float amount)
    {
        _shown = Math.Clamp(amount, 0, 1);
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = float.Lerp(-Travel, Travel, Ease.InOutSine.Evaluate(_shown)) };
        Track.Color = Color.Lerp(OffColor, OnColor, _shown);
    }
}
