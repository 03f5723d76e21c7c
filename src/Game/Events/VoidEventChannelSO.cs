/*
 * Decouples the level's systems: listeners subscribe to a field, and publishers call the matching
 * On method. Signals without data use a Listeners object created with the channel, so they can be
 * raised before anyone subscribes. Signals with data are nullable delegates, and their raising
 * methods do nothing while they are null. Since calls are synchronous, a publisher continues only
 * after its listeners have returned, and state that they read must be set before the raise.
 */
namespace CrosswalkClash.Events;

/// <summary>
/// The event bus of a level. A raise calls every listener at once, in the order they subscribed, and raises nest.
/// A wave runs StartTimer, StartCountDown, StopVehicles, VaweTimeFinished, StartFight, FinishFight, then WaveLost, or
/// WaveWon, FinishedVawe, StartInitializeNextWave, FinishCameraMovement and FinishedSkillCardCloseAnim.
/// </summary>
public sealed class VoidEventChannelSO : DataAsset
{
    /// <summary>
    /// EnergyController answers by emptying the energy and hiding its bar.
    /// </summary>
    public Listeners VaweTimeFinished = new();
    /// <summary>
    /// Raised by LevelManager after the level's opening pause; its own listener then starts the
    /// first wave's timer.
    /// </summary>
    public Listeners StartedLevel = new();
    /// <summary>
    /// Raised from inside FinishedVawe when no wave is left, so later listeners of FinishedVawe run
    /// after this one's have finished.
    /// </summary>
    public Listeners FinishedLevel = new();
    public Listeners FinishedVawe = new();
    /// <summary>
    /// Raised once the first areas are placed and the enemies have been requested, but before the
    /// opening pause.
    /// </summary>
    public Listeners LevelInitialized = new();
    /// <summary>
    /// LevelManager has to hear this before EnvironmentSpawner does, because the spawner reads the
    /// areas that LevelManager places in answer to it.
    /// </summary>
    public Listeners StartInitializeNextWave = new();
    /// <summary>
    /// The old areas are destroyed and the oldest scenery goes back to its pool on this signal.
    /// </summary>
    public Listeners FinishCameraMovement = new();
    public Action<VehicleFactory>? InitializeReturnToPool;
    public Listeners StartFight = new();
    public Listeners FinishFight = new();
    public Listeners WaveWon = new();
    public Listeners WaveLost = new();
    /// <summary>
    /// Carries the wave's index, counted from 0, and the level that holds the wave.
    /// </summary>
    public Action<int, LevelSO>? InitializeEnemies;
    public Action<List<EnemyNPC>>? EnemyEmojiTrigger;
    /// <summary>
    /// Carries the wave's time, including what AddTime had added to it when the start was
    /// requested.
    /// </summary>
    public Action<float>? StartTimer;
    public Listeners StartCountDown = new();
    public Action<List<Card>>? InitializeCards;
    public Action<float>? RewardCollected;
    /// <summary>
    /// Carries the wave's index from 0, then the number of waves, so the first of three waves sends
    /// 0 and 3.
    /// </summary>
    public Action<int, int>? WaveSetted;
    public Listeners EnemyDead = new();
    /// <summary>
    /// Carries wave count, maximum wave count, dead enemies and cash. The three integers share a
    /// type, so the compiler will not notice if they are swapped.
    /// </summary>
    public Action<int, int, int, float>? OpenVictoryPanel;
    public Action<int, int, int, float>? OpenDefeatPanel;
    public Action<RewardCash>? CashTouchCanceled;
    public Action<PlayerItem>? WeaponTouchCanceled;
    public Action<Sprite, int, Color, Color>? WaveUIInitializing;
    public Action<Transform>? ClickedSkillCard;
    public Listeners QuitGame = new();
    public Listeners StartGame = new();
    public Listeners StopVehicles = new();
    public Listeners StopVehicleSpawnerForTrain = new();
    public Listeners AfterStartTimer = new();
    /// <summary>
    /// Restarts play after the skill cards: EnergyController shows and recalculates its bar, and
    /// LevelManager requests the timer and the enemies.
    /// </summary>
    public Listeners FinishedSkillCardCloseAnim = new();
    public Action<Card>? ApplyCardEffect;
    public Action<float>? MoneyMultiplier;
    /// <summary>
    /// LevelManager adds this to the current wave's stored time, which it reads only when it
    /// requests a timer, so a timer already requested does not change through it.
    /// </summary>
    public Action<float>? AddTime;
    public Action<int>? UpgradeMaxEnergy;
    public Action<int>? AddRandomCharacter;

    public void OnVaweTimeFinished() => VaweTimeFinished.Invoke();

    public void OnStartedLevel() => StartedLevel.Invoke();

    public void OnFinishedLevel() => FinishedLevel.Invoke();

    public void OnFinishedWave() => FinishedVawe.Invoke();

    public void OnLevelInitialized() => LevelInitialized.Invoke();

    public void OnStartInitializeNextWave() => StartInitializeNextWave.Invoke();

    public void OnFinishCameraMovement() => FinishCameraMovement.Invoke();

    public void OnInitializeReturnToPool(VehicleFactory vehicleFactory) => InitializeReturnToPool?.Invoke(vehicleFactory);

    public void OnStartFight() => StartFight.Invoke();

    public void OnFinishFight() => FinishFight.Invoke();

    public void OnWaveWon() => WaveWon.Invoke();

    public void OnWaveLost() => WaveLost.Invoke();

    public void OnInitializedEnemies(int waveIndex, LevelSO currentLevel) => InitializeEnemies?.Invoke(waveIndex, currentLevel);

    public void OnEnemyEmojiTrigger(List<EnemyNPC> enemyNPCs) => EnemyEmojiTrigger?.Invoke(enemyNPCs);

    public void OnStartTimer(float time) => StartTimer?.Invoke(time);

    public void OnCountDownStart() => StartCountDown.Invoke();

    public void OnInitializeCards(List<Card> cards) => InitializeCards?.Invoke(cards);

    public void OnRewardCollected(float rewardValue) => RewardCollected?.Invoke(rewardValue);

    public void OnWaveSetted(int waveCount, int maxWaveCount) => WaveSetted?.Invoke(waveCount, maxWaveCount);

    public void OnEnemyDead() => EnemyDead.Invoke();

    public void OnOpenVictoryPanel(int waveCount, int maxWaveCount, int enemyDeadCount, float cashCount) =>
        OpenVictoryPanel?.Invoke(waveCount, maxWaveCount, enemyDeadCount, cashCount);

    public void OnOpenDefeatPanel(int waveCount, int maxWaveCount, int enemyDeadCount, float cashCount) =>
        OpenDefeatPanel?.Invoke(waveCount, maxWaveCount, enemyDeadCount, cashCount);

    public void OnCashTouchCanceled(RewardCash cash) => CashTouchCanceled?.Invoke(cash);

    public void OnWeaponTouchCanceled(PlayerItem playerItem) => WeaponTouchCanceled?.Invoke(playerItem);

    public void OnWaveUIInitializing(Sprite enemySprite, int waveCount, Color enemyColor, Color playerColor) =>
        WaveUIInitializing?.Invoke(enemySprite, waveCount, enemyColor, playerColor);

    public void OnClickedSkillCard(Transform tr) => ClickedSkillCard?.Invoke(tr);

    public void OnQuitGame() => QuitGame.Invoke();

    public void OnStartGame() => StartGame.Invoke();

    public void OnStopVehicles() => StopVehicles.Invoke();

    public void OnStopVehicleSpawnerForTrain() => StopVehicleSpawnerForTrain.Invoke();

    public void OnAfterStartTimer() => AfterStartTimer.Invoke();

    public void OnFinishedSkillCardCloseAnim() => FinishedSkillCardCloseAnim.Invoke();

    public void OnApplyCardEffect(Card card) => ApplyCardEffect?.Invoke(card);

    public void OnAddTime(float addTime) => AddTime?.Invoke(addTime);

    public void OnUpgradeMaxEnergy(int addToMaxEnergy) => UpgradeMaxEnergy?.Invoke(addToMaxEnergy);

    public void OnAddRandomCharacter(int id) => AddRandomCharacter?.Invoke(id);
}
