/*
 * Carries what fighters of both sides share: stage data, health, target and the wiring of level
 * events to states. Awake builds the states, OnEnable starts each life in RunState, and from then
 * on Update and PhysicsUpdate only pass ticks to the state machine. Events and states change the
 * state through methods such as Stop and Attack, and share the flags InCombat, IsMoving and
 * IsTouchedWall. A stage change swaps the model and with it the Animator that the states write to.
 * Subclasses supply the search for opponents, the damage of a hit and the rest of dying.
 */
namespace CrosswalkClash.Characters;

/// <summary>
/// A fighter of either side: it runs to its wall, waits, and chases and hits the nearest opponent once time is up.
/// Child i of its object is the model of stage i.
/// </summary>
public abstract class NPCBase : Component
{
    private const float TurnSeconds = 0.3f;
    private const float FlashSeconds = 0.2f;

    private readonly Action _restoreScale;
    private readonly Steering _steering = new();
    private Vector3 _defaultScale;

    /// <summary>
    /// One delegate serves each punch. It reads _defaultScale only when it runs, so a punch that
    /// outlasts a stage change ends on the new size.
    /// </summary>
    protected NPCBase() => _restoreScale = () => Transform.LocalScale = _defaultScale;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public HealthBar? HealthBar { get; init; }
    public required StageData StageData { get; init; }
    public required ColorSplatter ColorSplatter { get; init; }
    public Material? ForeMat { get; init; }

    /// <summary>Where a taunt rises from.</summary>
    public required Transform EmojiTransform { get; init; }

    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio PunchAudio { get; init; }

    public Action<PlayerNPC>? OnPlayerDeath { get; set; }
    public Action<PlayerNPC>? OnPlayerMergeDeath { get; set; }
    public Action<EnemyNPC>? OnEnemyDeath { get; set; }

    public NPCStateMachine StateMachine { get; private set; } = null!;
    public RunState RunState { get; private set; } = null!;
    public WaitState WaitState { get; private set; } = null!;
    public ChaseState ChaseState { get; private set; } = null!;
    public AttackState AttackState { get; private set; } = null!;
    public WinState WinState { get; private set; } = null!;

    /// <summary>The controller of the model on show.</summary>
    public AnimationController Animator { get; private set; } = null!;

    public Rigidbody Rigidbody { get; private set; } = null!;
    public Stage? CurrentStage { get; private set; }
    public int StageId { get; set; }
    public bool IsMaxStage { get; private set; }
    public PlayerItem? PlayerItem { get; set; }
    public bool IsMeele { get; protected set; }
    public float Health { get; protected set; }
    public NPCBase? CurrentTarget { get; set; }
    /// <summary>
    /// Separate from Health: a merge ends a character whose Health may still be above 0.
    /// </summary>
    public bool IsAlive { get; protected set; }
    public bool IsMoving { get; set; }
    public bool InCombat { get; set; }
    public bool IsTouchedWall { get; set; }

    public float RunSpeed => CurrentStage?.Speed ?? 0;
    public float AttackRange => CurrentStage?.AttackRange ?? 0;
    public float AttackCooldown => CurrentStage?.AttackCoolDown ?? 0;
    public bool IsWaiting => StateMachine.CurrentState == WaitState;

    /// <summary>The weapon objects of the current stage's model.</summary>
    protected PlayerVariation? Variation => Transform.Children.ElementAtOrDefault(StageId)?.SceneObject.Get<PlayerVariation>();

    /// <summary>
    /// Has to run before OnEnable, which enters RunState. The states live as long as the component,
    /// so they keep their fields from one life to the next.
    /// </summary>
    public void InitializeStateMachine()
    {
        StateMachine = Require<NPCStateMachine>();
        RunState = new(this, StateMachine, AnimationParameters.Moving);
        WaitState = new(this, StateMachine, AnimationParameters.Wait);
        ChaseState = new(this, StateMachine, AnimationParameters.Moving);
        AttackState = new(this, StateMachine, AnimationParameters.Attack);
        WinState = new(this, StateMachine, AnimationParameters.Win);
    }

    public void InitializeStage(int stageId)
    {
        StageId = stageId;
        UpdateStage();
    }

    public virtual void UpdateStage()
    {
        // An unknown id leaves CurrentStage null, so that speed, range and cooldown read 0, while
        // the old model stays on show.
        CurrentStage = StageData.Stages.FirstOrDefault(stage => stage.Id == StageId);
        if (CurrentStage is null)
        {
            Log.Warning($"Stage with ID {StageId} not found in StageData!");
            return;
        }

        // Ids have to run from 0 without gaps: of 5 stages, 4 is the last. ApplyStageProperties
        // relies on the same numbering when it picks the child to show.
        IsMaxStage = StageId == StageData.Stages.Count - 1;
        if (IsMaxStage)
        {
            Log.Warning($"This Character {Name} Max Level!");
        }

        ApplyStageProperties();
    }

    public virtual void Move() => StateMachine.ChangeState(RunState);

    public virtual void Stop() => Stop(Rng.Range(0, AnimationParameters.StopStyles));

    public virtual void Stop(int randomizeStop)
    {
        Animator.SetInt(AnimationParameters.RandomizeStop, randomizeStop);
        StateMachine.ChangeState(WaitState);
    }

    public virtual void StartChase() => StateMachine.ChangeState(ChaseState);

    public virtual void Attack() => StateMachine.ChangeState(AttackState);

    public virtual void ReturnToDefaultBehavior() => (CurrentTarget, InCombat) = (null, false);

    /// <summary>The moment a swing lands.</summary>
    public virtual void AttackEvent() { }

    /// <summary>Makes the nearest opponent the target. If there is none, the target stays as it was.</summary>
    public virtual bool FindNearestEnemy() => false;

    public virtual void TakeDamage(float damage)
    {
        // A character at 0 takes no more hits, so a second hit cannot make it die again.
        if (Health <= 0)
        {
            return;
        }

        // Health 10 and damage 25 give 0 and not -15, and the test below then sees a death.
        Health = MathF.Max(Health - damage, 0);
        HealthBar?.UpdateHealth(Health);
        ShowDamageFeedback();
        if (Health <= 0)
        {
            Die(animation: true);
        }

        SfxEventChannel.OnPlayingAudio(PunchAudio);
    }

    /// <summary>Dies in combat, or without <paramref name="animation"/> leaves in a merge.</summary>
    public virtual void Die(bool animation) => IsAlive = false;

    public bool IsTargetInRange() => CurrentTarget.Exists() && Vector3.Distance(Transform.Position, CurrentTarget.Transform.Position) <= AttackRange;

    public void FaceTarget()
    {
        if (CurrentTarget.Exists())
        {
            _steering.Face(Transform, CurrentTarget.Transform.Position, TurnSeconds);
        }
    }

    public void ResetRotation() => Transform.RotateTo(Vector3.Zero, TurnSeconds);

    /// <summary>
    /// Forward follows the rotation, so a turn in progress bends the path. Speed 3 over 0.02
    /// seconds moves 0.06 units.
    /// </summary>
    public void MoveForward(float seconds) => Transform.Position += Transform.Forward * (RunSpeed * seconds);

    /// <summary>Flashes the character red.</summary>
    public void ChangeMaterialColor()
    {
        foreach (var material in SceneObject.GetInChildren<Renderer>().Select(renderer => renderer.Material))
        {
            // The way back starts only when red is reached, so a flash takes 0.4 seconds and ends
            // on white.
            material.ColorTo(Color.Red, FlashSeconds).OnComplete(() => material.ColorTo(Color.White, FlashSeconds));
        }
    }

    protected override void Awake()
    {
        Animator = SceneObject.GetInChildren<AnimationController>()[0];
        Rigidbody = Require<Rigidbody>();
        Rigidbody.IsKinematic = false;
        InitializeStateMachine();
    }

    protected override void OnEnable()
    {
        StateMachine.Initialize(RunState);
        IsAlive = true;
        // Handlers of one event run in the order they were added, so OnWaveStart comes before
        // OnGameStart begins the chase.
        VoidEventChannel.VaweTimeFinished += OnWaveStart;
        VoidEventChannel.VaweTimeFinished += OnGameStart;
        VoidEventChannel.WaveWon += OnWaveEnd;
        VoidEventChannel.FinishFight += OnCombatEnd;
        VoidEventChannel.FinishedSkillCardCloseAnim += OnCardSelected;
        VoidEventChannel.FinishedLevel += OnLevelFinished;
        VoidEventChannel.WaveLost += OnLevelFinished;
        InitializePoolReturn();
    }

    protected override void Update() => StateMachine.LogicUpdate();

    protected override void PhysicsUpdate() => StateMachine.PhysicUpdate();

    protected override void OnDisable()
    {
        // Each handler added in OnEnable has to come off here; otherwise a reused character would
        // answer one event twice.
        VoidEventChannel.VaweTimeFinished -= OnWaveStart;
        VoidEventChannel.VaweTimeFinished -= OnGameStart;
        VoidEventChannel.WaveWon -= OnWaveEnd;
        VoidEventChannel.FinishFight -= OnCombatEnd;
        VoidEventChannel.FinishedSkillCardCloseAnim -= OnCardSelected;
        VoidEventChannel.FinishedLevel -= OnLevelFinished;
        VoidEventChannel.WaveLost -= OnLevelFinished;

        // No turn of this life may go on into the next.
        Transform.KillTweens();
    }

    protected override void OnCollision(Collider other)
    {
        // Walls count only on a run outside the fight. This merely sets the flag; RunState reads
        // it on a physics tick and stops the character.
        if (!InCombat && IsMoving && other.SceneObject.Tag == Tags.Wall)
        {
            IsTouchedWall = true;
        }
    }

    /// <summary>
    /// Runs in OnEnable, and in PlayerNPC also on the way into the pool. Health and stage are left
    /// alone, so a new life has to get them through InitializeStage.
    /// </summary>
    protected virtual void InitializePoolReturn()
    {
        (InCombat, IsTouchedWall, IsMoving, CurrentTarget) = (false, false, true, null);
        Rigidbody.IsKinematic = false;
    }

    protected virtual void OnWaveStart() { }

    /// <summary>
    /// Clearing the wall flag here lets the run after the fight go on until a wall is touched
    /// again.
    /// </summary>
    protected virtual void OnGameStart()
    {
        (IsTouchedWall, IsMoving, InCombat) = (false, true, true);
        StartChase();
    }

    protected virtual void OnCombatEnd()
    {
        InCombat = false;
        Stop();
    }

    protected virtual void OnWaveEnd() => ReturnToDefaultBehavior();

    protected virtual void OnCardSelected() { }

    protected virtual void ShowDamageFeedback()
    {
        // Hits in quick succession share one punch, since a second would start from a scale that
        // is already bent.
        if (!Transform.IsTweening())
        {
            Transform.PunchScale(new(-0.45f), 0.3f, vibrato: 1).OnComplete(_restoreScale);
        }
    }

    protected virtual void ApplyStageProperties()
    {
        if (CurrentStage is null)
        {
            return;
        }

        for (var i = 0; i < StageData.Stages.Count; i++)
        {
            Transform.Children[i].SceneObject.SetActive(false);
        }

        var model = Transform.Children[CurrentStage.Id].SceneObject;
        model.SetActive(true);
        // Swapped before Stop, so that the states write their bools to the new model's controller.
        Animator = model.Require<AnimationController>();
        Animator.SetInt(AnimationParameters.Stage, StageId);
        // A character at the wall enters WaitState anew, which turns the wait bool on in the new
        // controller.
        if (IsTouchedWall)
        {
            Stop();
        }

        Transform.LocalScale = _defaultScale = new(CurrentStage.Size);
    }

    protected void HealTo(float health)
    {
        Health = health;
        // The maximum has to go first, since UpdateHealth cuts at it: 150 against an old maximum
        // of 100 would show as 100.
        HealthBar?.SetMaxHealth(health);
        HealthBar?.UpdateHealth(health);
    }

    protected void HitTarget(float damage)
    {
        // The range is tested again at impact, because the target may have moved since the swing
        // began.
        if (IsTargetInRange())
        {
            CurrentTarget!.TakeDamage(damage);
        }
    }

    /// <summary>Targets the nearest living candidate within a distance; of equally near ones, the first.</summary>
    protected bool TargetNearest(IReadOnlyList<NPCBase> candidates, float within)
    {
        // Squared distances sort like real ones and need no root. A limit of float.MaxValue
        // squares to infinity, which lets any finite value through.
        var (position, best) = (Transform.Position, within * within);
        NPCBase? nearest = null;
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            var distance = Vector3.DistanceSquared(position, candidate.Transform.Position);
            // Strictly less, so that of squared distances 9, 4 and 4 the second candidate wins,
            // and one exactly at the limit is left out.
            if (distance < best && candidate is { IsActiveAndEnabled: true, IsAlive: true })
            {
                (nearest, best) = (candidate, distance);
            }
        }

        CurrentTarget = nearest ?? CurrentTarget;
        return nearest is not null;
    }

    protected void RemoveWeapon()
    {
        Variation?.DisableItem();
        (PlayerItem, IsMeele) = (null, false);
    }

    private void OnLevelFinished()
    {
        Animator.SetInt(AnimationParameters.WinStyle, Rng.Range(0, AnimationParameters.WinStyles));
        StateMachine.ChangeState(WinState);
    }
}
