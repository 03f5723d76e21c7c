namespace CrosswalkClash.Traffic;

/// <summary>Drives along its own right axis at a constant speed.</summary>
public abstract class Vehicle : Component
{
    public required VehicleSettingsSO VehicleSettings { get; init; }

    /// <summary>The least and the most room that is left behind this vehicle when the next is placed.</summary>
    public required Vector2 MinMaxDistance { get; init; }

    public float VehicleSizeX { get; private set; }
    public bool IsMoving { get; protected set; } = true;
    public bool IsOutOfFightSide { get; set; } = true;
    public FlowDirection FlowDirection { get; set; }

    /// <summary>The pool of the factory that placed it. The street may have changed to another kind by the time it leaves.</summary>
    public ObjectPool? HomePool { get; set; }

    public virtual void Move() => Transform.Position += Transform.Right * (VehicleSettings.Speed * Time.Delta);

    protected override void Awake() => VehicleSizeX = 2 * Require<Collider>().Bounds.Extents.X;

    protected override void OnEnable() => IsMoving = IsOutOfFightSide = true;

    protected override void Update()
    {
        if (IsMoving)
        {
            Move();
        }
    }
}
