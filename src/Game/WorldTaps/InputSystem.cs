namespace CrosswalkClash.WorldTaps;

/// <summary>Announces the pickup under a finger the moment it comes down. Cash is looked for before weapons.</summary>
public sealed class InputSystem : Component
{
    private MyInputActions _myInputActions = null!;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required LayerMask CashLayer { get; init; }
    public required LayerMask WeaponLayer { get; init; }

    private InputAction TouchPosition => _myInputActions.Player.TouchControls;

    protected override void Awake() => _myInputActions = new();

    protected override void OnEnable()
    {
        TouchPosition.Started += OnTouchCanceled;
        TouchPosition.Enable();
    }

    protected override void OnDisable()
    {
        TouchPosition.Started -= OnTouchCanceled;
        TouchPosition.Disable();
    }

    protected override void OnDestroy() => _myInputActions.Dispose();

    private void OnTouchCanceled(InputAction.CallbackContext context)
    {
        // A tap in a paused game is meant for the panel.
        if (Time.Scale == 0)
        {
            return;
        }

        var ray = OrthographicCamera.Main!.ScreenRay(context.ReadValue());
        if (Physics.Raycast(ray, CashLayer)?.Get<RewardCash>() is { } cash)
        {
            VoidEventChannel.OnCashTouchCanceled(cash);
        }
        else if (Physics.Raycast(ray, WeaponLayer)?.Get<PlayerItem>() is { } weapon)
        {
            VoidEventChannel.OnWeaponTouchCanceled(weapon);
        }
    }
}
