namespace CrosswalkClash.SpawnCards;

/// <summary>One slot of the card bar. A tap spends energy and spawns a character, with the magnet or weapon the card holds.</summary>
public sealed class CardButton : Component
{
    private readonly CardState _state = new();
    private Button _button = null!;
    private CardUIUpdater _uiUpdater = null!;
    private CardAnimationHandler _animationHandler = null!;
    private MagnetEffectHandler _magnetHandler = null!;
    private WeaponHandler _weaponHandler = null!;

    public required Label CardStageText { get; init; }
    public required Label CardEnergyCostText { get; init; }
    public required DOPunchScaleSO PunchScaleValue { get; init; }

    /// <summary>Shows the card's picture; the image on the card's own object unless set.</summary>
    public Image BgImage { get => field ??= Require<Image>(); init; }

    /// <summary>Lies behind the picture and takes the stage's colour.</summary>
    public Image? Backdrop { get; init; }

    /// <summary>Covers the part of the cost that has not gathered yet.</summary>
    public required Image LoadingIMG { get; init; }

    /// <summary>Does for the backdrop what <see cref="LoadingIMG"/> does for the picture.</summary>
    public Image? BackdropShade { get; init; }

    /// <summary>The card's face, hidden while it is locked.</summary>
    public required SceneObject CardDetails { get; init; }

    public required MagnetEventChannel MagnetEvent { get; init; }
    public required SceneObject EnergyWarningPanel { get; init; }

    /// <summary>Stays active for the magnet to fly to; only its image is switched on and off.</summary>
    public required SceneObject MagnetIcon { get; init; }

    public required Image WeaponImage { get; init; }

    /// <summary>What shows while the card holds a weapon; the weapon image's own object unless set.</summary>
    public SceneObject? WeaponBadge { get; init; }

    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio CardClickAudio { get; init; }

    public int EnergyCost { get; private set; }
    public int StageId { get; private set; }
    public bool IsActive => _state.IsActive;
    public bool IsInCooldown => _state.IsInCooldown;
    public bool IsEnergyLocked => _state.IsEnergyLocked;
    public bool IsWeaponComing => _state.IsWeaponComing;
    public PlayerItem? PlayerItem => _state.PlayerItem;

    /// <summary>Where the card rests in the world, wherever an animation has it now.</summary>
    public Vector3 SlotPosition => _animationHandler.SlotPosition;

    private static EnergyController Energy => EnergyController.Instance!;

    public static void CheckCardTutorial() => TutorialManager.Instance?.StartTutorial(TutorialIndex.FirstCard);

    public void OnCardButtonClicked()
    {
        if (CanUseCard())
        {
            ProcessCardClick().Forget();
        }
    }

    public bool CanUseCard() => IsActive && !IsInCooldown && !IsEnergyLocked && Energy.CanUseCard(EnergyCost);

    public void InitializeCard(CardData card)
    {
        SetupCardData(card);
        ResetEnergyLockUI();
        CardDetails.SetActive(true);
        _state.IsActive = true;
        _uiUpdater.UpdateButtonInteractability(Energy.CurrentintEnergy, EnergyCost);
    }

    public void InitializeEnergyLockedCard(CardData card)
    {
        SetupCardData(card);
        _state.IsActive = _state.IsEnergyLocked = true;
        CardDetails.SetActive(true);
        SetButtonInteractable(false);
        EnergyWarningPanel.SetActive(true);
        InactiveMagnet();
    }

    public void SetLockedState()
    {
        _state.IsActive = false;
        CardDetails.SetActive(false);
        ResetEnergyLockUI();
    }

    public void ShowCard() => SceneObject.SetActive(true);

    public void HideCard() => SceneObject.SetActive(false);

    public void SetButtonInteractable(bool interactable) => _button.Interactable = interactable;

    public void SetLoadingFill(float amount)
    {
        LoadingIMG.FillAmount = amount;
        BackdropShade?.FillAmount = amount;
    }

    public bool IsMagnetActive() => _state.IsMagnetActive;

    /// <summary>Takes the magnet. A locked or energy-locked card cannot, so the magnet counts as spent.</summary>
    public void ActivateMagnetEffect()
    {
        if (IsEnergyLocked || !IsActive)
        {
            InactiveMagnet();
            NotifyMagnetUsed();
        }
        else
        {
            _magnetHandler.OnMagnetActive();
        }
    }

    public void InactiveMagnet() => _magnetHandler.OnMagnetInactive();

    public void NotifyMagnetUsed() => MagnetEvent.OnUsed();

    /// <summary>Takes a weapon whose icon arrives after <paramref name="duration"/> seconds.</summary>
    public void SetWeapon(PlayerItem playerItem, float duration) => _weaponHandler.SetWeapon(playerItem, duration);

    public Task PlayFlipAnimation() => _animationHandler.PlayFlipAnimation();

    public Task PlayExitAnimation() => _animationHandler.PlayExitAnimation();

    public Task SlideExitAnimation() => _animationHandler.PlayExitAnimation();

    public Task SlideLeftAnimation(Vector3 position) => _animationHandler.SlideLeftAnimation(position);

    protected override void Awake()
    {
        _button = Require<Button>();
        _uiUpdater = new(this, _state);
        _animationHandler = new(Transform, PunchScaleValue);
        _magnetHandler = new(MagnetIcon, _state);
        _weaponHandler = new(WeaponImage, WeaponBadge ?? WeaponImage.SceneObject, _state);
    }

    protected override void OnEnable()
    {
        EnergyController.OnEnergyChanged += OnEnergyChanged;
        MagnetEvent.Used += _magnetHandler.OnMagnetInactive;
    }

    protected override void Start()
    {
        SetLoadingFill(0);
        ResetEnergyLockUI();
        InactiveMagnet();
    }

    protected override void Update() => _uiUpdater.UpdateLoadingUI(EnergyCost);

    protected override void OnDisable()
    {
        EnergyController.OnEnergyChanged -= OnEnergyChanged;
        MagnetEvent.Used -= _magnetHandler.OnMagnetInactive;
    }

    private async Task ProcessCardClick()
    {
        SfxEventChannel.OnPlayingAudio(CardClickAudio);
        SetCooldownState(true);
        Energy.UseEnergy(EnergyCost);
        _animationHandler.DoPunchScaleAnimation();
        SpawnManager.Instance!.Spawn(StageId, TrySpendMagnet(), PlayerItem);
        _weaponHandler.ClearWeapon();

        await Wait.Seconds(CardConstants.DEFAULT_CLICK_DURATION);
        SetCooldownState(false);
        _uiUpdater.UpdateButtonInteractability(Energy.CurrentintEnergy, EnergyCost);
    }

    private bool TrySpendMagnet()
    {
        if (!IsMagnetActive())
        {
            return false;
        }

        if (!WaveManager.Instance!.IsThereAnyPlayer(StageId))
        {
            Log.Info($"Magnet not used for stage {StageId} - no player found on stage, magnet remains active");
            return false;
        }

        NotifyMagnetUsed();
        _state.IsMagnetActive = false;
        Log.Info($"Magnet used for stage {StageId} - player found on stage");
        return true;
    }

    private void SetCooldownState(bool isInCooldown)
    {
        _state.IsInCooldown = isInCooldown;
        SetButtonInteractable(!isInCooldown);
    }

    private void OnEnergyChanged(int currentEnergy) => _uiUpdater.UpdateButtonInteractability(currentEnergy, EnergyCost);

    private void SetupCardData(CardData card)
    {
        (EnergyCost, StageId) = (card.EnergyCost, card.Stage.Id);
        CardStageText.Text = $"{StageId + 1}";
        CardEnergyCostText.Text = $"{EnergyCost}";
        BgImage.Sprite = LoadingIMG.Sprite = card.CardImage;
        Backdrop?.Color = card.Stage.Color;
    }

    private void ResetEnergyLockUI()
    {
        EnergyWarningPanel.SetActive(false);
        _state.IsEnergyLocked = false;
    }
}
