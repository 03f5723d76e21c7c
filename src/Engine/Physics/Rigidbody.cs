namespace Engine;

/// <summary>
/// Marks an object as one that moves, by its transform. A dynamic body stays on the ground and is pushed out of
/// what it runs into; a kinematic one goes where it is put. Two colliders meet only if one of them has a body.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; }

    /// <summary>Of two dynamic bodies that overlap, the heavier gives way less.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Which of this step's proxies stands for the body, which may have several colliders.</summary>
    internal int Slot { get; set; }
}
