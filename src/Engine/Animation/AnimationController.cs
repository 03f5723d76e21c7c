namespace Engine;

/// <summary>Chooses a model's clips from the parameters of its controller.</summary>
public sealed class AnimationGraph
{
    /// <summary>The clip that loops while no trigger's clip plays.</summary>
    public required Func<AnimationController, AnimationClip> Looping { get; init; }

    /// <summary>The clip that each trigger plays once.</summary>
    public Dictionary<string, Func<AnimationController, AnimationClip>> Triggers { get; init; } = [];

    /// <summary>When this holds, a trigger's clip is cut short and its remaining events are dropped.</summary>
    public Func<AnimationController, bool> Interrupts { get; init; } = _ => false;

    public float BlendSeconds { get; init; } = 0.12f;
}

/// <summary>A component that hears the animation events of the controller on its object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}

/// <summary>
/// Plays clips on the limbs of a model. Clips advance and raise their events every frame; the limbs are only posed
/// for drawing. Switching the controller off clears its parameters.
/// </summary>
public sealed class AnimationController : Component
{
    private readonly Dictionary<string, int> _parameters = [];
    private Vector3[]? _restPositions;
    private AnimationClip? _looping;
    private AnimationClip? _previous;
    private float _time;
    private float _previousTime;
    private float _sinceChange;
    private bool _isTriggered;

    public required AnimationGraph Graph { get; init; }

    /// <summary>The transforms that clips move; a track belongs to the limb whose object has its name.</summary>
    public required IReadOnlyList<Transform> Limbs { get; init; }

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Poses every running model for the picture about to be drawn.</summary>
    public static void PoseAll()
    {
        foreach (var controller in Run.Current.Animations.Members)
        {
            controller.Pose();
        }
    }

    public bool GetBool(string name) => GetInt(name) != 0;

    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        _parameters[name] = value;
        _looping = null;
    }

    public void SetTrigger(string name)
    {
        if (IsActiveAndEnabled && Graph.Triggers.TryGetValue(name, out var choose))
        {
            ChangeTo(choose(this), isTriggered: true);
        }
    }

    protected internal override void OnEnable() => Run.Current.Animations.Add(this);

    protected internal override void OnDisable()
    {
        Run.Current.Animations.Remove(this);
        _parameters.Clear();
        (CurrentClip, _looping, _isTriggered) = (null, null, false);
    }

    protected internal override void LateUpdate()
    {
        if (_looping is null)
        {
            _looping = Graph.Looping(this);
            _isTriggered &= !Graph.Interrupts(this);
        }

        if (_isTriggered ? _time >= CurrentClip!.Seconds : CurrentClip != _looping)
        {
            ChangeTo(_looping, isTriggered: false);
        }

        var before = _time;
        _sinceChange += Time.Delta;
        _time = _isTriggered ? _time + Time.Delta : (_time + Time.Delta) % CurrentClip!.Seconds;
        if (_isTriggered)
        {
            RaiseEvents(CurrentClip!.Events, before, _time < CurrentClip.Seconds ? _time : float.PositiveInfinity);
        }
    }

    private void ChangeTo(AnimationClip clip, bool isTriggered)
    {
        (_previous, _previousTime, _sinceChange) = (CurrentClip, _time, 0);

        // Each model enters a loop at its own point, so that a crowd does not move in lockstep.
        (CurrentClip, _isTriggered, _time) = (clip, isTriggered, isTriggered ? 0 : Order * 0.618f % 1 * clip.Seconds);
    }

    private void RaiseEvents(IReadOnlyList<AnimationEvent> events, float from, float to)
    {
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Time >= from && events[i].Time < to)
            {
                Get<IAnimationListener>()?.OnAnimationEvent(events[i].Name);
            }
        }
    }

    private void Pose()
    {
        if (CurrentClip is null)
        {
            return;
        }

        _restPositions ??= [.. Limbs.Select(limb => limb.LocalPosition)];
        for (var i = 0; i < Limbs.Count; i++)
        {
            var name = Limbs[i].SceneObject.Name;
            var pose = CurrentClip.Sample(name, _time);
            if (_previous is not null && _sinceChange < Graph.BlendSeconds)
            {
                pose = LimbPose.Blend(_previous.Sample(name, _previousTime), pose, _sinceChange / Graph.BlendSeconds);
            }

            Limbs[i].LocalRotation = pose.Rotation;
            Limbs[i].LocalPosition = _restPositions[i] + pose.Shift;
        }
    }
}
