/*
 * Keeps a local pose for each node of a tree and works out the world pose only when it is read.
 * Writing a local value or linking to a parent marks the node and its fresh descendants stale;
 * reading a world value goes through Fresh, which recomputes from the parent, up the chain as far
 * as needed. World setters convert through the parent into local values. The sibling list is the
 * parent's, or the scene's for a root, so a node must be unlinked before its parent or scene
 * changes and linked after.
 */
namespace Engine;

/// <summary>The place of a scene object in the hierarchy and in space.</summary>
public class Transform : EngineObject
{
    private readonly List<Transform> _children = [];
    private Vector3 _offset;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _isStale = true;
    /// <summary>
    /// Set by a child's Fresh and cleared by Invalidate. It may stay true after that child has
    /// left, which costs only a needless walk.
    /// </summary>
    private bool _hasFreshChildren;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        // Fresh places the transform by this sum, so a subclass whose Origin shifts must call
        // Invalidate for the world pose to follow.
        get => _offset + Origin;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // The conjugate undoes the parent's rotation only while that is a unit quaternion.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 WorldScale => Fresh()._worldScale;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// WorldScale comes first because reading it refreshes the rotation and position fields used
    /// after it.
    /// </summary>
    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(_rotation) * Matrix4x4.CreateTranslation(_position);

    /// <summary>The place among the parent's children; later siblings of the interface draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                // The count is taken after the removal: with three siblings, 5 is clamped to 2,
                // the last place.
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    internal override bool SurvivesLoads => SceneObject.SurvivesLoads;

    /// <summary>The point of the parent's space that <see cref="Offset"/> is measured from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            Invalidate();
        }
    }

    private List<Transform> Siblings => Parent?._children ?? SceneObject.Scene.RootList;

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * _worldScale, _rotation);

    /// <summary>
    /// Reading Position refreshes the other two fields. Under a parent at x = 10 with scale 2 and
    /// no rotation, world x = 14 gives (14 - 10) / 2 = 2.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(_rotation)), _worldScale);

    /// <summary>Moves this transform under another, or to the scene's root, keeping its place in the world.</summary>
    public void SetParent(Transform? parent)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        // Read before unlinking, while the old parent still defines the pose; the setters below
        // then convert it through the new one.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        SceneObject.MoveTo(parent?.SceneObject.Scene ?? SceneObject.Scene);
        Link(parent);
        (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent?.WorldScale ?? Vector3.One));
        // The new parent or scene may differ in being active, so components may have to be enabled
        // or disabled.
        SceneObject.RefreshActive();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    internal void Unlink() => Siblings.Remove(this);

    private protected void Invalidate()
    {
        // A stale transform has no fresh descendants, because Fresh refreshes the parent too, so
        // the walk can stop here.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        if (_hasFreshChildren)
        {
            _hasFreshChildren = false;
            _children.ForEach(static child => child.Invalidate());
        }
    }

    // A flattened axis, such as that of a panel scaled to (1, 1, 0), cannot be divided out.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? value.X : value.X / scale.X,
        scale.Y == 0 ? value.Y : value.Y / scale.Y,
        scale.Z == 0 ? value.Z : value.Z / scale.Z);

    private Transform Fresh()
    {
        if (_isStale)
        {
            _isStale = false;
            // Tells the parent to pass on its next invalidation. ToWorld then refreshes the parent
            // before its rotation and scale fields are read.
            Parent?._hasFreshChildren = true;
            (_position, _rotation, _worldScale) = Parent is null
                ? (LocalPosition, _localRotation, _localScale)
                : (Parent.ToWorld(LocalPosition), Parent._rotation * _localRotation, Parent._worldScale * _localScale);
        }

        return this;
    }
}
