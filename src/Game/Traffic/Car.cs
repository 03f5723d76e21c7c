/*
 * Adds a brake to the driving of Vehicle: the base moves the car, then Update looks ahead and
 * clears IsMoving when the way is blocked. StopVehicles arms that check through IsTimeFinished;
 * before it, cars drive without looking. A halted car does not start again by itself, only through
 * ReturnToPool or OnEnable. FinishCameraMovement collects the halted cars, while moving ones drive
 * on to the end of the street.
 */
namespace CrosswalkClash.Traffic;

/// <summary>A vehicle that, from the stop moment on, halts behind other cars and at red lights.</summary>
public sealed class Car : Vehicle
{
    public const string Layer = "Car";

    private LayerMask _layerMask;
    private Collider? _selfCollider;

    /// <summary>How far ahead it looks.</summary>
    public required float StoppingDistance { get; init; }

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required Transform RayOrigin { get; init; }
    public required Transform CarBody { get; init; }
    public required float JumpValue { get; init; }
    public required float JumpAnimationDuration { get; init; }
    public bool IsTimeFinished { get; private set; }

    public void StopVehicle() => IsTimeFinished = true;

    public void ReturnToPoolDontMove()
    {
        if (!IsMoving)
        {
            ReturnToPool();
        }
    }

    public void ReturnToPool()
    {
        IsTimeFinished = false;
        IsMoving = true;
        ObjectPoolManager.GetPool(PoolKey.Car).ReturnToPool(SceneObject);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsTimeFinished = false;
        VoidEventChannel.StopVehicles += StopVehicle;
        VoidEventChannel.FinishCameraMovement += ReturnToPoolDontMove;
    }

    protected override void Start()
    {
        _layerMask = LayerMask.Of(Layer, TrafficLight.Layer);
        _selfCollider = Get<Collider>();
        // Hops on the spot without end; only the body is tweened, so the root's drive and its ray
        // stay level.
        CarBody.LocalJumpTo(CarBody.LocalPosition, JumpValue, jumps: 1, JumpAnimationDuration).Loops(-1, LoopType.Yoyo);
    }

    protected override void Update()
    {
        base.Update();
        if (IsMoving && IsTimeFinished && IsWayBlocked())
        {
            IsMoving = false;
        }
    }

    protected override void OnDisable()
    {
        VoidEventChannel.StopVehicles -= StopVehicle;
        VoidEventChannel.FinishCameraMovement -= ReturnToPoolDontMove;
    }

    private bool IsWayBlocked()
    {
        // Right has length 1, so the ray is StoppingDistance long and its x sign tells the driving
        // direction.
        var ahead = Transform.Right * StoppingDistance;
        var hit = Physics.Raycast(new(RayOrigin.Position, ahead.Normalized()), _layerMask, ahead.Length());
        if (hit is null || hit == _selfCollider)
        {
            return false;
        }

        if (hit.Get<Car>() is not null)
        {
            return true;
        }

        // Inside the fight zone a red light is ignored, so the car clears the crossing. The
        // collider sits on a child, hence the look at the parent. A left light halts a car with
        // ahead.X of 5, but not one with -5.
        return IsOutOfFightSide
            && hit.Transform.Parent?.SceneObject.Get<TrafficLight>() is { IsGreen: false } light
            && (light.IsLeft ? ahead.X > 0 : ahead.X < 0);
    }
}
