/*
 * Pays for merges in two steps. SpawnCashRewards and SpawnWeapon take pickups from the pools and
 * let them jump to a point near the character; CollectCash later turns one cash pickup into a sum,
 * hands it to RewardManager and reports it on the event channel. Introduce offers the first cash
 * and the first weapon to the tutorial. The pools are fetched in Start, so nothing can be spawned
 * before that. Countdown and wave events switch IsWeaponDropPhase, which the spawning methods here
 * do not check.
 */
namespace CrosswalkClash.Pickups;

/// <summary>Drops the cash, and by chance the weapon, that a merge pays, and turns collected cash into currency.</summary>
public sealed class MergeRewardSystem : SceneSingleton<MergeRewardSystem>
{
    private const float CashPerPickup = 10;
    private const float WholeTolerance = 1e-3f;
    private const float DropDistance = 2;

    private bool _isFirstCash = true;
    private bool _isFirstWeapon = true;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required RewardValues RewardValue { get; init; }
    public float JumpForce { get; init; } = 2;
    public float CashRotationSpeed { get; init; } = 50;
    public LayerMask PlayerLayerMask { get; init; }
    public required SkillCardFloat SkillCardWeaponDropChanceFloat { get; init; }
    public required SkillCardFloat SkillCardMoneyMultiplierFloat { get; init; }
    public required UpgradableFloat MoneyMultiplierFloat { get; init; }

    /// <summary>The chance, from 0 to 1, that a merge drops a weapon.</summary>
    public required UpgradableFloat PlayerItemDropChance { get; init; }

    public RewardValues RewardValueInstance { get; private set; } = null!;
    public ObjectPool CashPool { get; private set; } = null!;
    public ObjectPool WeaponPool { get; private set; } = null!;

    /// <summary>False from a wave's countdown until the next wave is set up. A character takes this over when it leaves its pool.</summary>
    public bool IsWeaponDropPhase { get; private set; } = true;

    /// <summary>
    /// The amount is the number of pickups, not their worth: 3 drops three, and zero or less drops
    /// none.
    /// </summary>
    public void SpawnCashRewards(Transform playerTransform, int rewardAmount)
    {
        for (var i = 0; i < rewardAmount; i++)
        {
            var cash = Take(CashPool, playerTransform);
            if (_isFirstCash)
            {
                // Cleared whether or not the tutorial then starts, so only the very first pickup
                // is offered to it.
                _isFirstCash = false;
                Introduce(cash, TutorialIndex.FirstCash, delay: 1.2f, untouchableSeconds: 1.3f);
            }

            cash.Drop(playerTransform, LandingPoint(playerTransform), JumpForce);
        }
    }

    public void SpawnWeapon(Transform playerTransform)
    {
        // The product is the chance: 0.2 × 1.5 = 0.3 drops a weapon for rolls below 0.3, and a
        // zero in either factor drops none.
        if (Rng.Value >= PlayerItemDropChance.GetValue() * SkillCardWeaponDropChanceFloat.Value)
        {
            return;
        }

        var weapon = Take(WeaponPool, playerTransform);
        if (_isFirstWeapon)
        {
            _isFirstWeapon = false;
            Introduce(weapon, TutorialIndex.FirstWeapon, delay: 2, untouchableSeconds: 2.2f);
        }

        var landing = LandingPoint(playerTransform);
        // The landing point lies 1 above the character's position. Without that height the
        // direction is level.
        var outwards = (landing - playerTransform.Position) with { Y = 0 };
        // The weapon is turned towards its landing point, but its X angle is then set to -90,
        // whatever the rotation gave.
        weapon.Transform.EulerAngles = Rotations.FromTo(weapon.Transform.Up, outwards).ToEuler() with { X = -90 };
        weapon.Drop(playerTransform, landing, JumpForce);
    }

    public void CollectCash(Vector3 position)
    {
        // Whole coins, cut down; a product such as 2.7 × 10 comes out a hair below 27 in floats and must still pay 27.
        var value = (int)(MoneyMultiplierFloat.GetValue() * SkillCardMoneyMultiplierFloat.Value * CashPerPickup + WholeTolerance);
        RewardManager.Instance!.EarnReward(new Reward(RewardValueInstance, 1, value), position);
        // LevelStatHolder adds these values up and takes the total back if the level is left
        // early, so this must be the same sum that RewardManager was handed.
        VoidEventChannel.OnRewardCollected(value);
    }

    protected override void OnEnable()
    {
        VoidEventChannel.StartCountDown += EndWeaponDrops;
        VoidEventChannel.StartInitializeNextWave += BeginWeaponDrops;
    }

    protected override void Start()
    {
        RewardValueInstance = RewardValue;
        CashPool = ObjectPoolManager.GetPool(PoolKey.Cash);
        WeaponPool = ObjectPoolManager.GetPool(PoolKey.Weapon);
    }

    protected override void OnDisable()
    {
        VoidEventChannel.StartCountDown -= EndWeaponDrops;
        VoidEventChannel.StartInitializeNextWave -= BeginWeaponDrops;
    }

    private static Pickup Take(ObjectPool pool, Transform owner) => pool.GetFromPool(owner.Position, Quaternion.Identity).Require<Pickup>();

    /// <summary>A random point of the half circle behind a character.</summary>
    private static Vector3 LandingPoint(Transform character)
    {
        // The capsule's radius is scaled to world size, so that the pickup lands clear of the
        // body: 0.5 × 2 + 2 = 3 from the character's position.
        var radius = character.SceneObject.Require<CapsuleCollider>().Radius * character.WorldScale.X + DropDistance;
        // From 180 to 360 degrees the sine is zero or negative, so the offset in Z is too: 270
        // degrees with a radius of 3 gives (0, 1, -3). These are world axes; the character's own
        // rotation plays no part.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(180f, 360f)));
        return character.Position + new Vector3(radius * cos, 1, radius * sin);
    }

    /// <summary>
    /// The colliders are gathered once, so exactly those that were switched off come back on after
    /// the wait.
    /// </summary>
    private static IEnumerable<Pause> KeepUntouchable(Pickup pickup, float seconds)
    {
        var colliders = pickup.SceneObject.GetInChildren<Collider>();
        colliders.ForEach(collider => collider.Enabled = false);
        yield return Pause.For(seconds);
        colliders.ForEach(collider => collider.Enabled = true);
    }

    /// <summary>Has a tutorial point at a pickup, which nobody may take in the meantime.</summary>
    private void Introduce(Pickup pickup, int tutorialIndex, float delay, float untouchableSeconds)
    {
        // Without a TutorialManager the call gives null, which is not true, and the pickup can be
        // taken at once.
        if (TutorialManager.Instance?.StartTutorialWithDelay(tutorialIndex, delay) == true)
        {
            pickup.Get<TutorialStep>()?.Claim();
            // The callers pass a time slightly longer than the tutorial's delay, 1.3 against 1.2
            // seconds for cash, so that the pickup is still there when the tutorial begins.
            StartRoutine(KeepUntouchable(pickup, untouchableSeconds));
        }
    }

    private void EndWeaponDrops() => IsWeaponDropPhase = false;

    private void BeginWeaponDrops() => IsWeaponDropPhase = true;
}
