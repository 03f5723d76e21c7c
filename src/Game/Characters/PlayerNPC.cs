/*
 * Fills in the player's side of a fighter: damage from stage, cards and weapon, the climb of a
 * stage in LevelUp, and both ways out of play. A life starts in OnEnable, takes its health from
 * ApplyStageProperties and ends in Die, which returns the character to the pool after a shrink in
 * combat or at once in a merge. In between, level events open and shut merging and weapon drops.
 */
namespace CrosswalkClash.Characters;

/// <summary>A fighter of the player's side: it rises a stage in a merge, and gains from skill cards and weapons.</summary>
public sealed class PlayerNPC : NPCBase
{
    private const float MoveOnDelay = 0.15f;
    private const float ShrinkSeconds = 0.3f;

    private Vector3 _playersDefaultScale;

    public MergeEventChannelSO? MergeEvent { get; init; }
    public MagnetSelected? SelectedEffect { get; init; }
    public PlayerDirection? PlayerDirection { get => field ??= Get<PlayerDirection>(); init; }
    public Audio? MergeAudio { get; init; }
    public SkillCardFloat? SkillCardAttackFloat { get; init; }
    public SkillCardFloat? SkillCardHealthFloat { get; init; }
    public SkillCardFloat? SkillCardWeaponAttackFloat { get; init; }

    /// <summary>Whether a level-up may drop a weapon.</summary>
    public bool CanSpawnWeapon { get; private set; } = true;

    /// <summary>What one hit deals. Both skill-card factors count, armed or not.</summary>
    public float Damage =>
        (CurrentStage?.DamageFloat ?? 0)
        * (SkillCardAttackFloat?.Value ?? 1)
        * (SkillCardWeaponAttackFloat?.Value ?? 1)
        * (PlayerItem.OrNull()?.PlayerItemData.DamageMultiplier?.GetValue() ?? 1);

    public void EnableItem(PlayerItem? playerItem)
    {
        if (!playerItem.Exists())
        {
            Log.Warning($"Null player item attempted to be enabled on {Name}");
        }
        else if (StageId < 0 || StageId >= Transform.Children.Count)
        {
            Log.Error($"Invalid StageId {StageId} for {Name}");
        }
        else if (Variation is { } variation)
        {
            // This only turns pieces on, so a weapon already shown on the model has to be hidden
            // first, as LevelUp does.
            variation.EnableItem(playerItem.PlayerItemData.ItemId);
            (PlayerItem, IsMeele) = (playerItem, playerItem.PlayerItemData.IsMeeleAnim);
        }
    }

    public void SetPlayerItem(PlayerItem? playerItem) => PlayerItem = playerItem;

    public void SetupMagnetEffect()
    {
        PlayerDirection?.Enabled = true;
        PlayerDirection?.IsMagnetActive = true;
    }

    public void MarkAsMagnetSeeker()
    {
        SelectedEffect?.Enabled = true;
        SelectedEffect?.ShowAsMagnetSeeker();
    }

    public void MarkAsMagnetTarget()
    {
        SelectedEffect?.Enabled = true;
        SelectedEffect?.ShowAsMagnetTarget();
    }

    public void ClearMagnetSelectionEffect()
    {
        ClearMagnetSelectionEffectMerge();
        SelectedEffect?.Enabled = false;
    }

    public void ClearMagnetSelectionEffectMerge() => SelectedEffect?.HideSelectedEffect();

    public void SetMergeCapability(bool canMerge) => Get<Merger>()?.SetCanMerge(canMerge);

    public bool IsCurrentlyMerging() => Get<Merger>() is { IsMerging: true };

    public void BeforeMerge()
    {
        CurrentTarget = null;
        Animator.SetBool(AnimationParameters.IsAttacking, false);
        ClearMagnetSelectionEffectMerge();
    }

    public void LevelUp()
    {
        // Variation looks up the child at StageId, so the weapon is hidden before the step and
        // shown after it. From stage 1 to 2 it goes off on child 1 and on again on child 2.
        Variation?.DisableItem();
        StageId++;
        if (PlayerItem.Exists())
        {
            EnableItem(PlayerItem);
        }

        // Expects a further stage to exist. Beyond the last one CurrentStage would become null and
        // the cash reward below would fall to 0.
        UpdateStage();
        MergeEvent?.OnLevelUp(StageId);
        if (MergeAudio is not null)
        {
            SfxEventChannel.OnPlayingAudio(MergeAudio);
        }

        // Read after UpdateStage, so the reward and the splash are those of the new stage.
        MergeRewardSystem.Instance?.SpawnCashRewards(Transform, CurrentStage?.RewardAmount ?? 0);
        if (CanSpawnWeapon)
        {
            MergeRewardSystem.Instance?.SpawnWeapon(Transform);
        }

        Splash();
        ClearMagnetSelectionEffect();
    }

    /// <summary>
    /// Damage is worked out at impact, so a weapon gained during the swing counts.
    /// </summary>
    public override void AttackEvent() => HitTarget(Damage);

    public override bool FindNearestEnemy() => WaveManager.Instance is { } wave && TargetNearest(wave.ActiveEnemyNPCs, within: float.MaxValue);

    public override void ReturnToDefaultBehavior()
    {
        base.ReturnToDefaultBehavior();
        // The base call has cleared InCombat; with it set, RunState would go straight back to the
        // chase. The turn takes 0.3 seconds, during which the run has already begun.
        ResetRotation();
        Move();
    }

    public override void Die(bool animation)
    {
        base.Die(animation);
        Stop();
        RemoveWeapon();
        PlayerDirection?.Enabled = false;
        if (animation)
        {
            OnPlayerDeath?.Invoke(this);
            // Not awaited, so Die returns at once and the return to the pool follows about 0.3
            // seconds later.
            DieAnim().Forget();
        }
        else
        {
            OnPlayerMergeDeath?.Invoke(this);
            ReturnToPool();
        }
    }

    public async Task DieAnim()
    {
        Splash();
        await Transform.ScaleTo(0, ShrinkSeconds).Ease(Ease.InOutBack);

        // A scene change sweeps every character into its pool, which ends the shrinking early.
        if (IsActiveAndEnabled)
        {
            ReturnToPool();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        PlayerDirection?.Enabled = false;
        SelectedEffect?.Enabled = false;
        _playersDefaultScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A character enabled in mid-wave has missed the events that switch this, so it asks for
        // the current phase.
        CanSpawnWeapon = MergeRewardSystem.Instance?.IsWeaponDropPhase ?? true;
        VoidEventChannel.VaweTimeFinished += ClearMagnetSelectionEffect;
        VoidEventChannel.StartCountDown += OnWeaponNotSpawnable;
        // Runs after OnCardSelected, which the base added to the same event. It applies a changed
        // health factor and so also heals in full.
        VoidEventChannel.FinishedSkillCardCloseAnim += ApplyStageProperties;
        VoidEventChannel.StartInitializeNextWave += OnWeaponSpawnable;
        MergeEvent?.LevelUp += AfterMerge;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        VoidEventChannel.VaweTimeFinished -= ClearMagnetSelectionEffect;
        VoidEventChannel.StartCountDown -= OnWeaponNotSpawnable;
        VoidEventChannel.FinishedSkillCardCloseAnim -= ApplyStageProperties;
        VoidEventChannel.StartInitializeNextWave -= OnWeaponSpawnable;
        MergeEvent?.LevelUp -= AfterMerge;
    }

    protected override void InitializePoolReturn()
    {
        base.InitializePoolReturn();
        ClearMagnetSelectionEffect();
    }

    protected override void OnWaveStart()
    {
        // Merging stays shut through the fight, until OnCardSelected opens it again.
        SetMergeCapability(false);
        PlayerDirection?.IsTurned = true;
    }

    protected override void OnCardSelected() => SetMergeCapability(true);

    protected override void ApplyStageProperties()
    {
        base.ApplyStageProperties();
        if (CurrentStage is not null && SkillCardHealthFloat is not null)
        {
            // A player's health comes only from here, so TakeDamage ignores hits until a stage has
            // been applied. Factor 1.2 and stage health 50 give 60.
            HealTo(SkillCardHealthFloat.Value * CurrentStage.HealthFloat);
        }
    }

    // A merge leaves a gap in the crowd, so everyone short of the wall moves up.
    private void AfterMerge(int stageId)
    {
        if (!IsTouchedWall)
        {
            CallAfter(MoveOnDelay, DelayedMove);
        }
    }

    private void DelayedMove()
    {
        // Merges within 0.15 seconds of each other queue several calls; the first to run drops the
        // rest.
        CancelCalls(nameof(DelayedMove));
        if (!IsTouchedWall && IsAlive)
        {
            // Move enters RunState anew, which also turns the running bool on in a controller that
            // a stage change has swapped in.
            Move();
        }
    }

    private void OnWeaponSpawnable() => CanSpawnWeapon = true;

    private void OnWeaponNotSpawnable() => CanSpawnWeapon = false;

    private void Splash()
    {
        if (CurrentStage is not null)
        {
            ColorSplatter.StartPartlicle(CurrentStage.Color);
        }
    }

    private void ReturnToPool()
    {
        InitializePoolReturn();
        ObjectPoolManager.GetPool(PoolKey.PlayerCharacter).ReturnToPool(SceneObject);
        // DieAnim shrinks the body to 0 and each stage sets its own size, so the scale read in
        // Awake is put back for the next life.
        Transform.LocalScale = _playersDefaultScale;
    }
}
