/*
 * Pays for a cash pickup when a finished tap names it or an accepted collider enters it, both by
 * way of Collect, and gives it back to the cash pool. FinishCameraMovement returns it without
 * paying.
 */
namespace CrosswalkClash.Pickups;

/// <summary>A cash pickup. What is left lying when the camera reaches the next wave pays nothing.</summary>
public sealed class RewardCash : Pickup
{
    public required DORotateSO DORotate { get; init; }

    public override ObjectPool Pool => ObjectPoolManager.GetPool(PoolKey.Cash);

    public void OnFinishTap(RewardCash cash)
    {
        if (cash == this)
        {
            Collect();
        }
    }

    protected override void OnEnable()
    {
        VoidEventChannel.CashTouchCanceled += OnFinishTap;
        VoidEventChannel.FinishCameraMovement += ReturnToPool;
    }

    protected override void Start()
    {
        Transform.RotateTo(DORotate.EndValue, DORotate.RotateSpeed, DORotate.RotateMode).Ease(Ease.Linear).Loops(-1).Unscaled();
        base.Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The handlers come off at each disable because OnEnable adds them again at each reuse;
        // left on, they would pile up.
        VoidEventChannel.CashTouchCanceled -= OnFinishTap;
        VoidEventChannel.FinishCameraMovement -= ReturnToPool;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Children.Count > 0 && IsOtherPlayer(other))
        {
            Collect();
        }
    }

    private void Collect()
    {
        // Only an active pickup pays, so a tap or trigger that comes after deactivation does
        // nothing.
        if (IsActiveAndEnabled)
        {
            MergeRewardSystem.Instance!.CollectCash(Transform.Position);
            ReturnToPool();
        }
    }

    private void ReturnToPool() => Pool.ReturnToPool(SceneObject);
}
