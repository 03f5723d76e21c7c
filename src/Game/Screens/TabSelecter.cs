/*
 * Slides its own transform under the chosen tab and lifts and enlarges that tab, after sending the
 * previous one back. Move is the way in, and Start calls it for StartTab one frame later. The
 * heights stored at a tab's first selection are the base of its later poses.
 */
namespace CrosswalkClash.Screens;

/// <summary>The tab bar's highlight: slides under the chosen tab, which rises and grows.</summary>
public sealed class TabSelecter : Component
{
    private readonly Dictionary<Transform, float> _restingHeights = [];
    private Transform? _lastTab;

    public required Transform StartTab { get; init; }
    public required float SelectMoveTime { get; init; }
    public float MoveUpAmount { get; init; } = 1;
    public float SelectedScale { get; init; } = 1.2f;

    public void Move(Transform target)
    {
        if (target == _lastTab)
        {
            return;
        }

        ResetTab();
        _lastTab = target;

        // Measured once, so that a tab tapped while it is still sinking does not creep upwards.
        _restingHeights.TryAdd(target, target.LocalPosition.Y);
        Transform.KillTweens();
        Transform.LocalMoveXTo(target.LocalPosition.X, SelectMoveTime).Ease(Ease.OutBack);
        Pose(target, MoveUpAmount, SelectedScale);
    }

    public void ResetTab()
    {
        if (_lastTab is not null)
        {
            Pose(_lastTab, lift: 0, scale: 1);
            _lastTab = null;
        }
    }

    protected override void Start() => StartRoutine(SelectStartTab());

    private IEnumerable<Pause> SelectStartTab()
    {
        yield return Pause.OneFrame;
        // Puts the highlight at the start tab at once, so the slide in Move has no distance to
        // cover.
        Transform.LocalPosition = Transform.LocalPosition with { X = StartTab.LocalPosition.X };
        Move(StartTab);
    }

    /// <summary>
    /// Needs the tab's entry in _restingHeights, which Move adds beforehand. From a resting height
    /// of 40, a lift of 1 leads to 41 and a lift of 0 back to 40.
    /// </summary>
    private void Pose(Transform tab, float lift, float scale)
    {
        tab.KillTweens();
        tab.LocalMoveYTo(_restingHeights[tab] + lift, SelectMoveTime).Ease(Ease.OutBack);
        tab.ScaleTo(scale, SelectMoveTime).Ease(Ease.OutBack);
    }
}
