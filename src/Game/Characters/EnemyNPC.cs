/*
 * Adapts the shared fighter behaviour to the enemy side. EnemyLevelData must be set before a stage
 * is applied or damage is read, because its power multiplier scales both health and damage.
 * Enabling starts a routine that may arm the enemy a frame later, and disabling takes the weapon
 * away. Death runs on asynchronously after Die returns, ending in a reward and a return to the
 * pool.
 */
namespace CrosswalkClash.Characters;

/// <summary>A fighter of an enemy team: it queues behind its fellows, may carry a weapon, and pays a reward when it dies.</summary>
public sealed class EnemyNPC : NPCBase
{
    private const float SearchRadius = 1000;
    private const int RewardPerStage = 10;

    /// <summary>Shows the damage of each hit taken.</summary>
    public required FeedbackPlayer TargetPlayer { get; init; }

    /// <summary>
    /// Applies only while a weapon is held: stage damage 10 at power 2 deals 20 unarmed and 23
    /// armed.
    /// </summary>
    public float EnemyWeaponMultiplier { get; init; } = 1.15f;
    public required RewardValues KillReward { get; init; }

    public EnemyLevelData EnemyLevelData { get; set; } = null!;
    public PoolKey PoolKey => EnemyLevelData.EnemyPoolConfig.PoolKey;

    /// <summary>What one hit deals.</summary>
    public float Damage => (PlayerItem.Exists() ? EnemyWeaponMultiplier : 1) * (CurrentStage!.DamageFloat * EnemyLevelData.PowerMultiplier);

    public void SetLevelData(LevelSO levelSO) => EnemyLevelData = levelSO.EnemyLevelData;

    public void EnableItem(PlayerItem playerItem)
    {
        Variation?.EnableItem(playerItem.PlayerItemData.ItemId);
        PlayerItem = playerItem;
    }

    public override void AttackEvent() => HitTarget(Damage);

    public override bool FindNearestEnemy() => TargetNearest(WaveManager.Instance!.ActivePlayerNPCs, within: SearchRadius);

    public override void TakeDamage(float damage)
    {
        // Once health has run out, further hits neither reach the base class nor show damage.
        if (Health > 0)
        {
            base.TakeDamage(damage);
            TargetPlayer.Play(Transform.Position, intensity: damage);
        }
    }

    public override void Die(bool animation)
    {
        base.Die(animation);
        Stop();
        VoidEventChannel.OnEnemyDead();
        DieAnim().Forget();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(TryArmNextFrame());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveWeapon();
    }

    protected override void OnCollision(Collider other)
    {
        base.OnCollision(other);
        // A moving enemy that bumps into a fighter already marked as touching the wall takes on
        // the mark and stops, so the halt spreads back through the queue from body to body.
        if (IsMoving && !InCombat && other.Get<NPCBase>() is { IsTouchedWall: true })
        {
            IsTouchedWall = true;
            Stop();
        }
    }

    protected override void ApplyStageProperties()
    {
        base.ApplyStageProperties();
        HealTo(CurrentStage!.HealthFloat * EnemyLevelData.PowerMultiplier);
    }

    // By the next frame the spawner has given the enemy its team and stage.
    private IEnumerable<Pause> TryArmNextFrame()
    {
        yield return Pause.OneFrame;
        // The roll comes first, so a weapon is asked of the level data only when it succeeds; if
        // none comes back, the enemy stays unarmed.
        if (LevelManager.Instance!.GetWeaponDropChance() >= Rng.Range(1, 101) && EnemyLevelData.GetPlayerItem() is { } weapon)
        {
            EnableItem(weapon);
        }
    }

    private async Task DieAnim()
    {
        ColorSplatter.StartPartlicle(CurrentStage!.Color);
        await Wait.Seconds(ColorSplatter.ParticleDuration);

        // A scene change may have swept the enemy into its pool meanwhile.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        OnEnemyDeath?.Invoke(this);
        var position = Transform.Position;
        ObjectPoolManager.GetPool(PoolKey.DeadFX).GetFromPool(position + Vector3.UnitY, Quaternion.Identity).Require<EnemyDeadFX>().PlayFx();
        // The amount grows with the stage: StageId 0 gives 10 and StageId 2 gives 30.
        RewardManager.Instance!.EarnReward(new Reward(KillReward, 1, RewardPerStage * (StageId + 1)), position);
        InitializePoolReturn();
        ObjectPoolManager.GetPool(PoolKey).ReturnToPool(SceneObject);
    }
}
