namespace Engine;

/// <summary>A shape that blocks or, as a trigger, only notices other shapes. Shapes stay upright.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; init; }
    public bool IsTrigger { get; init; }

    /// <summary>The layers this collider meets. A contact needs the consent of both sides; rays do not ask.</summary>
    public LayerMask Touches { get; init; } = LayerMask.Everything;

    public Bounds Bounds => Shape.Bounds;

    internal Rigidbody? Body { get; private set; }

    /// <summary>New each time the collider is switched on, so that it takes no contacts from an earlier life.</summary>
    internal int ContactId { get; set; }

    /// <summary>Where the collider rested after the last physics step, if it was there for one.</summary>
    internal Vector3? LastCenter { get; set; }

    internal abstract RoundedBox Shape { get; }

    private protected Vector3 WorldCenter => Center == Vector3.Zero ? Transform.Position : Transform.ToWorld(Center);
    private protected Vector3 WorldScale => Vector3.Abs(Transform.WorldScale);

    protected internal override void OnEnable()
    {
        Body = Get<Rigidbody>();
        LastCenter = null;
        Run.Current.Physics.Add(this);
    }

    protected internal override void OnDisable() => Run.Current.Physics.Remove(this);
}

/// <summary>A box. A turned one counts as the smallest box along the world's axes that holds it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override RoundedBox Shape
    {
        get
        {
            var half = Size * WorldScale / 2;
            var extents = Transform.Rotation.IsIdentity
                ? half
                : Vector3.Abs(Transform.Right) * half.X + Vector3.Abs(Transform.Up) * half.Y + Vector3.Abs(Transform.Forward) * half.Z;
            return new(WorldCenter, extents, 0);
        }
    }
}

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override RoundedBox Shape => new(WorldCenter, Vector3.Zero, Radius * WorldScale.X);
}

/// <summary>An upright capsule; <see cref="Height"/> includes its round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;

    internal override RoundedBox Shape
    {
        get
        {
            var scale = WorldScale;
            var radius = Radius * scale.X;
            return new(WorldCenter, new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
        }
    }
}
