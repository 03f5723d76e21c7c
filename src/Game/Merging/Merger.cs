/*
 * Turns a contact between two characters of equal stage into a single one that levels up. Both
 * trigger callbacks lead to TryMerge, which checks the two sides and starts the merge on this one.
 * PerformMerge pulls the pair together, then CompleteMerge lets the partner die, levels this
 * character up and announces both. IsMerging is held on both sides meanwhile, so that neither
 * joins another merge. Disabling the component cancels a merge it has started.
 */
namespace CrosswalkClash.Merging;

/// <summary>Merges its character with an equal one that touches it. The one that notices the contact first survives.</summary>
public sealed class Merger : Component
{
    /// <summary>
    /// Passed to Ease.InBack, which backs away from the goal before moving in; a larger value backs
    /// away farther.
    /// </summary>
    private const float PullOvershoot = 10;

    private PlayerNPC? _playerNPC;
    private CancellationTokenSource? _mergeCancellationTokenSource;

    public required DORotateSO RotateValue { get; init; }
    public MergeEventChannelSO? MergeEventChannel { get; init; }
    public float MergeAnimationDuration { get; init; } = 0.4f;
    public float PunchScaleMultiplier { get; init; } = 1.1f;

    public bool IsMerging { get; set; }
    public bool CanMerge { get; set; } = true;

    private PlayerNPC Character => _playerNPC!;

    public void SetCanMerge(bool canMerge) => CanMerge = canMerge;

    public void SetMergeState(bool isMerging) => IsMerging = isMerging;

    public void ResetMergeState() => (IsMerging, CanMerge) = (false, true);

    public void ForceStopMerge()
    {
        CancelMerge();
        ResetMergeState();
    }

    protected override void Awake()
    {
        _playerNPC = Get<PlayerNPC>();
        if (_playerNPC is null)
        {
            Log.Error($"PlayerNPC component not found on {Name}");
        }
    }

    protected override void OnEnable() => ResetMergeState();

    protected override void OnDisable() => CancelMerge();

    protected override void OnTriggerEnter(Collider other) => TryMerge(other);

    /// <summary>
    /// Tries again for as long as the contact lasts, so a pair that touched while CanMerge was off
    /// can still merge once it is on.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => TryMerge(other);

    private void TryMerge(Collider other)
    {
        if (CanMerge && !IsMerging && other.SceneObject.Tag == Tags.Player && other.Get<Merger>() is { } partner && CanMergeWith(partner))
        {
            StartMergeOperation(partner).Forget();
        }
    }

    /// <summary>
    /// The stage comparison also fails when the partner has no PlayerNPC, since a null stage equals
    /// no number.
    /// </summary>
    private bool CanMergeWith(Merger partner) =>
        partner is { IsMerging: false, CanMerge: true } && _playerNPC is { IsMaxStage: false } && _playerNPC.StageId == partner._playerNPC?.StageId;

    private async Task StartMergeOperation(Merger partner)
    {
        CancelMerge();
        _mergeCancellationTokenSource = new();

        // Set before the first wait, so that the partner's own contact callback in this step finds it taken.
        IsMerging = partner.IsMerging = true;
        try
        {
            await PerformMerge(partner, _mergeCancellationTokenSource.Token);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"Merge operation failed: {exception.Message}");
        }
        finally
        {
            // CanMerge is left alone: time may have run out during the merge.
            IsMerging = partner.IsMerging = false;
            partner.SetSolid(true);
        }
    }

    private async Task PerformMerge(Merger partner, CancellationToken cancellation)
    {
        // Works from right to left: the partner's flag takes in this one's, and the result is
        // copied back. If either has touched the wall, both now count as having done so.
        Character.IsTouchedWall = partner.Character.IsTouchedWall |= Character.IsTouchedWall;
        Character.BeforeMerge();
        // With IsTurned set, PlayerDirection starts no search for a magnet partner during the
        // merge.
        Get<PlayerDirection>()?.IsTurned = true;
        partner.Get<PlayerDirection>()?.IsTurned = true;
        // With its colliders off and its body kinematic, the partner can overlap this character on
        // the way to the midpoint.
        partner.SetSolid(false);

        // Worked out before either one moves, so that both tweens share one goal: from x = 2 and x
        // = 6 they meet at 4.
        var midpoint = (Transform.Position + partner.Transform.Position) / 2;
        Tween[] tweens = [Turn(Transform), Turn(partner.Transform), Pull(Transform, midpoint), Pull(partner.Transform, midpoint)];
        await Task.WhenAll(tweens.Select(tween => tween.WithCancellation(cancellation)));

        // The punch begins in the next frame, from the size of the new stage.
        _ = Transform.PunchScale(new(PunchScaleMultiplier), MergeAnimationDuration);
        CompleteMerge(partner);
    }

    private Tween Turn(Transform target) => target.RotateTo(RotateValue.EndValue, RotateValue.Duration, RotateValue.RotateMode);

    private Tween Pull(Transform target, Vector3 midpoint) => target.MoveTo(midpoint, MergeAnimationDuration).Ease(Ease.InBack, PullOvershoot);

    private void CompleteMerge(Merger partner)
    {
        // The partner's item takes precedence; this character keeps its own only if the partner
        // has none.
        Character.PlayerItem = partner.Character.PlayerItem.OrNull() ?? Character.PlayerItem;
        partner.ResetMergeState();
        partner.Character.Die(animation: false);
        // A character that was turning towards the partner sees the stages differ and lets it go.
        partner.Character.StageId = -1;
        Character.LevelUp();
        MergeEventChannel?.OnPlayerMerge(partner.SceneObject);
        MergeEventChannel?.OnPlayerMerge(SceneObject);
    }

    private void SetSolid(bool isSolid)
    {
        Require<Rigidbody>().IsKinematic = !isSolid;
        SceneObject.GetInChildren<Collider>().ForEach(collider => collider.Enabled = isSolid);
    }

    /// <summary>
    /// The field is emptied first, because Cancel can run waiting code at once, and a further
    /// CancelMerge from there must not meet the source that is about to be disposed.
    /// </summary>
    private void CancelMerge()
    {
        (var running, _mergeCancellationTokenSource) = (_mergeCancellationTokenSource, null);
        running?.Cancel();
        running?.Dispose();
    }
}
