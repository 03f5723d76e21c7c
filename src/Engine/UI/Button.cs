namespace Engine;

/// <summary>The tints of a button's states, and how long it takes to go from one to another.</summary>
public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.88f, 0.88f, 0.88f);
    public Color Disabled { get; init; } = new(0.55f, 0.55f, 0.6f);
    public float FadeDuration { get; init; } = 0.1f;
}

/// <summary>Turns a tap on any of its graphics into <see cref="Clicked"/>, and tints them all by its state.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float SinkDepth = 10;

    private bool _isPressed;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public ButtonColors Colors { get; set; } = new();

    /// <summary>The part that sinks while the button is held down.</summary>
    public RectTransform? Face { get; init; }

    /// <summary>The line round the face, which sinks with it but is drawn behind the rest of the button.</summary>
    public RectTransform? Rim { get; init; }

    internal Color Tint { get; private set; } = Color.White;

    private Color WantedTint => !Interactable ? Colors.Disabled : _isPressed ? Colors.Pressed : Colors.Normal;

    /// <summary>Tells the listeners, as a tap would.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    void IPointerHandler.OnPointerDown(Vector2 position) => SetPressed(Interactable);

    void IPointerHandler.OnPointerUp(bool isClick)
    {
        SetPressed(false);
        if (isClick && Interactable)
        {
            Click();
        }
    }

    protected internal override void OnEnable() => Tint = WantedTint;

    protected internal override void OnDisable() => SetPressed(false);

    protected internal override void LateUpdate() =>
        Tint = Color.Lerp(Tint, WantedTint, Colors.FadeDuration > 0 ? MathF.Min(1, 3 * Time.UnscaledDelta / Colors.FadeDuration) : 1);

    private void SetPressed(bool isPressed)
    {
        if (_isPressed != isPressed)
        {
            _isPressed = isPressed;
            var travel = new Vector2(0, isPressed ? -SinkDepth : SinkDepth);
            Face?.AnchoredPosition += travel;
            Rim?.AnchoredPosition += travel;
        }
    }
}
