namespace Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isHeld;
    private bool _isBeingDestroyed;

    /// <summary>Makes an object under a parent, or at the root of the scene being built or played.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, isInterface: parent is RectTransform, isHeld: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool isInterface, bool isHeld)
    {
        Name = name;
        _isHeld = isHeld;
        Transform = isInterface ? new RectTransform(this) : new Transform(this);
        Scene = parent?.SceneObject.Scene ?? Run.Current.Scenes.Receiving;
        Transform.Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public string Layer
    {
        get;
        set
        {
            field = value;
            LayerBit = LayerMask.Of(value);
        }
    } = LayerMask.DefaultLayer;

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public Scene Scene { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    internal LayerMask LayerBit { get; private set; } = LayerMask.Default;
    internal List<Component> Components => _components;
    internal List<Component>? ContactListeners { get; private set; }
    internal override bool SurvivesLoads => Scene == Run.Current.Scenes.Survivors;

    private bool ShouldBeActive =>
        ActiveSelf && !_isHeld && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene.IsAwake);

    /// <summary>Makes an object with a rectangle transform. Its children get one too.</summary>
    public static SceneObject Interface(string name, Transform? parent = null) => new(name, parent, isInterface: true, isHeld: false);

    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition += localPosition;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (Overrides.Of(component).HearsContacts)
        {
            (ContactListeners ??= []).Add(component);
        }

        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The matching components of this object and of everything under it, parents first.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves this object to the root and keeps it, with all under it, when another scene is loaded.</summary>
    public void SurviveSceneLoads()
    {
        if (!_isBeingDestroyed)
        {
            Transform.SetParent(null);
            Transform.Unlink();
            MoveTo(Run.Current.Scenes.Survivors);
            Transform.Link(null);
        }
    }

    /// <summary>Disables and destroys this object and all under it, at once.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = _isHeld = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
        {
            component.NotifyDestroyed();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }

        Transform.Unlink();
        EngineObject[] parts = [this, Transform, .. _components];
        Array.ForEach(parts, part => part.MarkDestroyed());
        Array.ForEach(parts, part => part.KillTweens());
    }

    /// <summary>Destroys this object after a scaled delay.</summary>
    public void Destroy(float afterSeconds) => Run.Current.Scheduler.CallAfter(this, afterSeconds, Destroy);

    public override string ToString() => Name;

    /// <summary>Lets a finished instance of a template wake up.</summary>
    internal void Release()
    {
        _isHeld = false;
        RefreshActive();
    }

    internal void MoveTo(Scene scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.MoveTo(scene);
        }
    }

    internal void RefreshActive()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            RefreshActive([this]);
        }
    }

    /// <summary>Settles every flag under the roots first, then tells the components in the order they were built.</summary>
    internal static void RefreshActive(ReadOnlySpan<SceneObject> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.SpreadActive(affected);
        }

        affected.Sort(ComponentSet<Component>.ByOrder);
        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private void SpreadActive(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.SpreadActive(affected);
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
