namespace Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object is first active, is enabled and
/// disabled with it, and starts once before its first frame.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _isAwake;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
            {
                Refresh();
            }
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The place in the order of building, which is the order of every callback.</summary>
    internal long Order { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever the object is deactivated, which ends the routines begun before.</summary>
    internal int RoutineEpoch { get; private set; }

    internal override bool SurvivesLoads => SceneObject.SurvivesLoads;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs a routine up to its first pause. It stops when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Pause> steps) => Run.Current.Scheduler.StartRoutine(this, steps);

    /// <summary>Calls a method after a scaled delay, also while the object is inactive.</summary>
    public void CallAfter(float seconds, Action method) => Run.Current.Scheduler.CallAfter(this, seconds, method);

    /// <summary>Drops this component's pending delayed calls of the method with that name.</summary>
    public void CancelCalls(string methodName) => Run.Current.Scheduler.CancelCalls(this, methodName);

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void PhysicsUpdate() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Called in every physics step in which a solid collider of this object touches another.</summary>
    protected internal virtual void OnCollision(Collider other) { }

    internal void AttachTo(SceneObject owner)
    {
        SceneObject = owner;
        Transform = owner.Transform;
        Order = Run.Current.Scenes.NextOrder();
    }

    /// <summary>Makes the lifecycle catch up with the object's state. Any callback may change that state again.</summary>
    internal void Refresh()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            RoutineEpoch++;
        }
        else if (!_isAwake)
        {
            _isAwake = true;
            Guarded(static component => component.Awake());
        }

        var shouldRun = Enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Run.Current.Callbacks.Add(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Run.Current.Callbacks.Remove(this);
            Guarded(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (IsActiveAndEnabled && !HasStarted)
        {
            HasStarted = true;
            Guarded(static component => component.Start());
        }
    }

    internal void NotifyDestroyed()
    {
        if (_isAwake)
        {
            Guarded(static component => component.OnDestroy());
        }
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
