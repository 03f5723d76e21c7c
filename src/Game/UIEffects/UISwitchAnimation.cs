/*
 * Adds up unscaled time and steps to the next sprite at each AnimationTime, wrapping to the first,
 * so it runs on even while the time scale is zero.
 */
namespace CrosswalkClash.UIEffects;

/// <summary>A flip-book: cycles an image through its pictures in real time.</summary>
public sealed class UISwitchAnimation : Component
{
    private float _time;
    private int _index;

    public required Image Image { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public float AnimationTime { get; init; } = 0.5f;

    protected override void Start() => Image.Sprite = Sprites[_index];

    protected override void Update()
    {
        _time += Time.UnscaledDelta;
        if (_time >= AnimationTime)
        {
            _index = (_index + 1) % Sprites.Count;
            Image.Sprite = Sprites[_index];
            // The excess is dropped, so a slow frame moves on one picture at most.
            _time = 0;
        }
    }
}
