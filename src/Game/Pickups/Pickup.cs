namespace CrosswalkClash.Pickups;

/// <summary>Something a merge drops, which a tap or any other player character picks up. It pulses for as long as it exists.</summary>
public abstract class Pickup : Component
{
    private const float JumpSeconds = 1.2f;

    private Tween _jump;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required DOPunchScaleSO DoPunchScale { get; init; }

    /// <summary>The character that dropped it, which cannot pick it up.</summary>
    public Transform? OwnerTransform { get; private set; }

    public abstract ObjectPool Pool { get; }

    public void Drop(Transform owner, Vector3 landing, float jumpForce)
    {
        OwnerTransform = owner;
        _jump = Transform.JumpTo(landing, jumpForce, jumps: 1, JumpSeconds).Ease(Ease.OutBack);
    }

    protected override void Start() => Transform
        .PunchScale(DoPunchScale.Punch, DoPunchScale.Duration, DoPunchScale.Vibrato, DoPunchScale.Elasticity)
        .Ease(Ease.InOutQuad).Loops(-1).Unscaled();

    protected override void OnDisable() => _jump.Kill();

    protected bool IsOtherPlayer(Collider other) => other.SceneObject.Tag == Tags.Player && other.Transform != OwnerTransform;
}
