using System.Globalization;

namespace Engine;

/// <summary>Shows its intensity as a number that floats up from where it was played.</summary>
public sealed class FloatingNumberFeedback : IFeedback
{
    public Vector3 Offset { get; init; }

    public void Play(Component player, Vector3 position, float intensity) => FloatingNumbers.Current?.Show(position + Offset, intensity);
}

/// <summary>The labels of a scene's floating numbers, on an overlay canvas. When all are in use the oldest is taken.</summary>
public sealed class FloatingNumbers : Component
{
    private const float Seconds = 0.7f;
    private const float RisePixels = 90;

    private readonly Dictionary<int, string> _texts = [];
    private (Label Label, Vector3 Anchor, float Age)[] _numbers = [];
    private int _next;

    /// <summary>Makes one object with a <see cref="Label"/>.</summary>
    public required Template NumberTemplate { get; init; }

    public int Capacity { get; init; } = 12;

    internal static FloatingNumbers? Current { get => field.OrNull(); private set; }

    internal void Show(Vector3 position, float value)
    {
        var whole = (int)MathF.Round(value);
        if (!_texts.TryGetValue(whole, out var text))
        {
            _texts[whole] = text = whole.ToString(CultureInfo.InvariantCulture);
        }

        ref var number = ref _numbers[_next];
        (number.Anchor, number.Age, number.Label.Text, number.Label.Enabled) = (position, 0, text, true);
        Place(_next);
        _next = (_next + 1) % Capacity;
    }

    protected internal override void Awake()
    {
        Current = this;
        _numbers = new (Label, Vector3, float)[Capacity];
        foreach (ref var number in _numbers.AsSpan())
        {
            number.Label = NumberTemplate.Instantiate(Transform).Require<Label>();
            number.Label.Enabled = false;
        }
    }

    protected internal override void LateUpdate()
    {
        for (var i = 0; i < _numbers.Length; i++)
        {
            if (_numbers[i].Label.Enabled)
            {
                _numbers[i].Age += Time.Delta / Seconds;
                Place(i);
            }
        }
    }

    private void Place(int index)
    {
        var (label, anchor, age) = _numbers[index];
        if (age >= 1 || OrthographicCamera.Main is not { } camera)
        {
            label.Enabled = false;
            return;
        }

        // Neighbours fan out, so that hits on one target do not cover each other.
        var drift = new Vector2((index % 3 - 1) * 0.4f, 1) * RisePixels * Ease.OutCubic.Evaluate(age);
        label.Transform.Position = new(camera.WorldToScreen(anchor).XY() + drift, 0);

        // It shrinks away, since outlined text turns muddy when it fades.
        var popIn = 0.5f + Ease.OutBack.Evaluate(MathF.Min(age * 4, 1)) / 2;
        label.Transform.LocalScale = new(popIn * MathF.Min(1, 5 * (1 - age)));
    }
}
