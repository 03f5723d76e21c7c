/*
 * Once IsMagnetActive is set, Update runs one search, marks the pair if it found a partner, and
 * from then on turns the character towards it. IsTurned closes the search, whether or not anyone
 * was found, until OnEnable clears it. The partner is let go and the starting rotation restored
 * when the partner becomes inactive, when the two stages differ, or when VaweTimeFinished is
 * raised.
 */
namespace CrosswalkClash.Magnet;

/// <summary>Steers a character that was spawned with the magnet at the nearest one of its stage. It searches once.</summary>
public sealed class PlayerDirection : Component
{
    private readonly Steering _steering = new();
    private PlayerNPC _character = null!;
    private PlayerNPC? _currentTarget;
    private Quaternion _defaultRotation;

    public MagnetEventChannel? MagnetChannel { get; init; }
    public required VoidEventChannelSO VoidEventChannelSO { get; init; }
    public float TargetCheckInterval { get; init; } = 0.2f;
    public float RotationDuration { get; init; } = 0.3f;
    public float MaxDetectionDistance { get; init; } = 120;

    /// <summary>Blocks a new search.</summary>
    public bool IsTurned { get; set; }

    public bool IsMagnetActive { get; set; }

    public bool ShouldSearchForTarget() => !IsTurned && IsMagnetActive;

    public void HideSelectedEffect() => _character.ClearMagnetSelectionEffect();

    /// <summary>
    /// Takes the nearest other PlayerNPC of the same stage that is active, below the top stage and
    /// closer than MaxDetectionDistance. With no candidate MinBy gives null, and nobody is marked.
    /// </summary>
    public void UpdateTargetSearch()
    {
        if (_currentTarget is not null)
        {
            return;
        }

        _currentTarget = WaveManager.Instance!.GetNPCsInStage(_character.StageId)
            .OfType<PlayerNPC>()
            .Where(other => other != _character && other is { IsMaxStage: false, IsActiveAndEnabled: true } && DistanceTo(other) < MaxDetectionDistance)
            .MinBy(DistanceTo);
        if (_currentTarget is not null)
        {
            _currentTarget.MarkAsMagnetTarget();
            _character.MarkAsMagnetSeeker();
        }
    }

    /// <summary>Drops the partner and turns back to face the street.</summary>
    public void ResetToDefault()
    {
        HideSelectedEffect();
        DropPartner();
        Transform.RotateTo(_defaultRotation.ToEuler(), RotationDuration / 2);
    }

    protected override void Awake() => (_character, _defaultRotation) = (Require<PlayerNPC>(), Transform.Rotation);

    protected override void OnEnable()
    {
        VoidEventChannelSO.VaweTimeFinished += ResetToDefault;
        IsTurned = false;
    }

    protected override void Update()
    {
        if (ShouldSearchForTarget())
        {
            UpdateTargetSearch();
            IsTurned = true;
        }

        // A merge can break the pair: the survivor levels up and the absorbed one gets stage -1.
        // Comparing the stages in each frame notices both.
        if (_currentTarget is { IsActiveAndEnabled: true } partner && partner.StageId == _character.StageId)
        {
            _steering.Face(Transform, partner.Transform.Position, RotationDuration);
        }
        else if (_currentTarget is not null)
        {
            ResetToDefault();
        }
    }

    protected override void OnDisable()
    {
        VoidEventChannelSO.VaweTimeFinished -= ResetToDefault;
        // A character that is enabled again later does not search until IsMagnetActive is set
        // anew.
        IsMagnetActive = false;
        DropPartner();
    }

    /// <summary>
    /// Clears only the partner's ring; ResetToDefault clears the character's own through
    /// HideSelectedEffect.
    /// </summary>
    private void DropPartner()
    {
        _currentTarget?.ClearMagnetSelectionEffect();
        _currentTarget = null;
    }

    private float DistanceTo(PlayerNPC other) => Vector3.Distance(Transform.Position, other.Transform.Position);
}
