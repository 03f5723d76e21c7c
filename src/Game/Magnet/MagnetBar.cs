/*
 * Fills a charge from zero to a maximum and tells the magnet's event channel about both ends:
 * OnInactive when charging starts, OnActive when it is full. Update moves the charge only in the
 * Recharging state and hands over to HandleFullCharge at the top. The bar then stays Ready until
 * StartRecharge, ResetBar or the channel's Used event empties it. It begins as Inactive and does
 * not charge until one of these has run.
 */
namespace CrosswalkClash.Magnet;

/// <summary>The magnet's charging gauge. It announces the magnet when it is full, and charges only while it shows.</summary>
public sealed class MagnetBar : Component
{
    /// <summary>
    /// A charge this close to the maximum counts as full: with a maximum of 5, from 4.99 on.
    /// </summary>
    private const float FullTolerance = 0.01f;

    private BarState _currentState;
    private float _currentCharge;
    private float _maxCharge = 5;

    public enum BarState
    {
        Inactive,
        Recharging,
        Ready,
    }

    public Image? FillImage { get; init; }
    public Image? IconImage { get; init; }
    public required MagnetEventChannel EventChannel { get; init; }
    public DOPunchRotateSO? PunchRotateSO { get; init; }
    public UpgradableFloat? RechargeRateFloat { get; init; }
    public AudioEventChannelSO? SfxEventChannel { get; init; }
    public Audio? MagnetReadyAudio { get; init; }
    public bool EnableDebugLogs { get; init; }
    public SkillCardFloat? SkillCardRechargeRateFloat { get; init; }

    public BarState GetCurrentState() => _currentState;

    public float GetChargePercentage() => _currentCharge / _maxCharge;

    public bool IsReady() => _currentState == BarState.Ready;

    public bool IsFullyCharged() => _currentCharge >= _maxCharge - FullTolerance;

    /// <summary>
    /// Either factor counts as 1 when it is not set. An upgrade of 1.5 and a card of 2 give 3 units
    /// a second, so a maximum of 6 fills in about 2 seconds.
    /// </summary>
    public float GetTotalRechargeRate() => (RechargeRateFloat?.GetValue() ?? 1) * (SkillCardRechargeRateFloat?.Value ?? 1);

    public void SetRechargeTime(float rechargeTime)
    {
        // The floor keeps the maximum above zero, because GetChargePercentage divides by it.
        _maxCharge = MathF.Max(rechargeTime, 0.1f);
        LogDebug($"Recharge time set to: {_maxCharge}");
    }

    public void StartRecharge()
    {
        LogDebug("Starting recharge");
        ChargeFromEmpty();
    }

    public void ResetBar()
    {
        LogDebug("Resetting bar");
        ChargeFromEmpty();
    }

    public void ForceReady()
    {
        LogDebug("Force setting to ready state");
        HandleFullCharge();
    }

    public void UpdateVisuals() => UpdateFillVisual();

    protected override void OnEnable() => EventChannel.Used += OnMagnetUsed;

    protected override void Update()
    {
        if (_currentState != BarState.Recharging)
        {
            return;
        }

        _currentCharge = Math.Clamp(_currentCharge + GetTotalRechargeRate() * Time.Delta, 0, _maxCharge);
        UpdateFillVisual();
        if (IsFullyCharged())
        {
            HandleFullCharge();
        }
    }

    protected override void OnDisable() => EventChannel.Used -= OnMagnetUsed;

    private void OnMagnetUsed()
    {
        LogDebug("Magnet used - resetting bar");
        ResetBar();
    }

    private void ChargeFromEmpty()
    {
        SetState(BarState.Recharging);
        ResetVisuals();
        // Raised last, so that a listener that reads the bar finds it empty and recharging.
        EventChannel.OnInactive();
    }

    private void HandleFullCharge()
    {
        LogDebug("Magnet fully charged - ready to use");
        // State and charge must be settled before OnActive. With no card to pick, MagnetSkill
        // restarts the bar from inside that event; setting Ready afterwards would overwrite the
        // new Recharging state and stop the charge.
        SetState(BarState.Ready);
        _currentCharge = _maxCharge;
        UpdateFillVisual();
        EventChannel.OnActive();
        LogDebug("event invoke");
        LogDebug("Playing ready animation");
        if (SfxEventChannel is not null && MagnetReadyAudio is not null)
        {
            SfxEventChannel.OnPlayingAudio(MagnetReadyAudio);
            LogDebug("Playing ready audio");
        }
    }

    private void SetState(BarState state)
    {
        if (state != _currentState)
        {
            LogDebug($"Bar state changed: {_currentState} -> {state}");
            _currentState = state;
        }
    }

    private void ResetVisuals()
    {
        _currentCharge = 0;
        UpdateFillVisual();
        IconImage?.Transform.Rotation = Quaternion.Identity;
    }

    private void UpdateFillVisual() => FillImage?.FillAmount = GetChargePercentage();

    private void LogDebug(string message)
    {
        if (EnableDebugLogs)
        {
            Log.Info($"[MagnetBar] {message}");
        }
    }
}
