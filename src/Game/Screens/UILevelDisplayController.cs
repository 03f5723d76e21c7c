/*
 * Steps through the levels, storing the chosen index in LevelData and showing that level's name,
 * waves, buttons and picture. OnEnable selects the highest unlocked level; after that the arrow
 * buttons go through Browse, which starts a picture slide and then selects the neighbour. Two
 * images share the slide: the copy brings the new picture in while the main one leaves, and
 * SettlePictures ends it by passing the picture to the main image. Awake has to count the levels
 * first, because OnEnable selects nothing when the count is 0.
 */
using Kestrune.Data;

namespace CrosswalkClash.Screens;

/// <summary>The level browser: shows one level at a time and keeps it in <see cref="LevelData"/> for the game scene.</summary>
public sealed class UILevelDisplayController : Component
{
    private const float AnimationDuration = 0.5f;

    private static readonly Color LockedNameColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Counts from 0, whereas level numbers and _playerMaxUnlockedLevel count from 1.
    /// </summary>
    private int _currentLevelIndex;
    private int _totalLevels;
    private int _playerMaxUnlockedLevel;
    private ButtonColors _originalButtonColors = new();
    /// <summary>
    /// False from the start of a slide until SettlePictures runs; Browse refuses steps in between.
    /// </summary>
    private bool _isLevelAnimationCompleted = true;
    private float _levelImageAnimationOffset = 1000;

    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio ButtonClick { get; init; }
    public required SceneObject LevelDisplayPanel { get; init; }
    public Label? LevelIndexText { get; init; }
    public required Label LevelNameText { get; init; }
    public required Label LevelTotalWaveText { get; init; }
    public required Image LevelEnemyImage { get; init; }

    /// <summary>The picture that slides in while <see cref="LevelEnemyImage"/> slides out.</summary>
    public required Image LevelEnemyImageCopy { get; init; }

    public Button? StartLevelButton { get; init; }
    public Button? NextLevelButton { get; init; }
    public Button? PreviousLevelButton { get; init; }
    public SceneObject? LockIcon { get; init; }
    public Color LockedButtonColor { get; init; } = new(0.5f, 0.5f, 0.5f, 0.5f);
    public required Ease EasyType { get; init; }
    public required LevelsHolderSO? LevelDataArray { get; init; }
    public required LevelData LevelData { get; init; }

    /// <summary>
    /// The + 1 turns the index into a level number: with 3 levels unlocked, index 2 passes (3 &gt;=
    /// 3) and index 3 does not (3 &lt; 4).
    /// </summary>
    public bool IsLevelUnlocked() => _playerMaxUnlockedLevel >= _currentLevelIndex + 1;

    public bool CanNavigate() => _isLevelAnimationCompleted;

    /// <summary>The index one step on, wrapping round at both ends.</summary>
    public int CalculateTargetIndex(int direction) => (_currentLevelIndex + direction + _totalLevels) % _totalLevels;

    public void OnStartLevelButtonClicked()
    {
        // The scene binds the start itself, to a scene button.
    }

    public void OnNextLevelButtonClicked() => Browse(1);

    public void OnPreviousLevelButtonClicked() => Browse(-1);

    public void UpdateLevelDisplay(int levelNumber)
    {
        if (levelNumber < 1 || levelNumber > _totalLevels)
        {
            Log.Error($"Invalid level number: {levelNumber}");
            return;
        }

        var level = LevelAt(levelNumber - 1);
        var isLocked = _playerMaxUnlockedLevel < levelNumber;
        ShowLock(isLocked);
        // The label and the arrows read _currentLevelIndex and not levelNumber, so the index must
        // be set before the call, as Select does.
        LevelIndexText?.Text = $"Level {_currentLevelIndex + 1}";
        LevelNameText.Text = isLocked ? "???" : level.EnemyLevelData.TeamName;
        LevelNameText.Color = isLocked ? LockedNameColor : level.EnemyLevelData.EnemyColor;
        LevelTotalWaveText.Text = isLocked ? "Waves: ?" : $"Waves: {level.Waves.Count}";
        // The arrows stop at the ends: with 5 levels, previous is off at index 0 and next is off
        // at index 4.
        PreviousLevelButton?.Interactable = _currentLevelIndex > 0;
        NextLevelButton?.Interactable = _currentLevelIndex < _totalLevels - 1;
    }

    protected override void Awake()
    {
        _totalLevels = LevelDataArray?.LevelSO.Count ?? 0;
        if (_totalLevels == 0)
        {
            Log.Error("Level data is missing or empty!");
            LevelDisplayPanel.SetActive(false);
        }

        // Kept so that ShowLock can give the button its own colours back after a locked level has
        // replaced them.
        _originalButtonColors = StartLevelButton?.Colors ?? _originalButtonColors;
        // A slide covers the width of the main picture, which replaces the field's starting value
        // of 1000.
        _levelImageAnimationOffset = LevelEnemyImage.RectTransform.Rect.Width;
    }

    protected override void OnEnable()
    {
        StartLevelButton?.Clicked += OnStartLevelButtonClicked;
        NextLevelButton?.Clicked += OnNextLevelButtonClicked;
        PreviousLevelButton?.Clicked += OnPreviousLevelButtonClicked;
        if (_totalLevels == 0)
        {
            return;
        }

        // A stored level below 1 counts as 1, so the first level is unlocked in any case.
        _playerMaxUnlockedLevel = Math.Max(PlayerDataManager.GetLevel(), 1);
        // The stored level may lie beyond the list: 7 with only 5 levels selects index 4.
        Select(Math.Min(_playerMaxUnlockedLevel, _totalLevels) - 1);
        // SettlePictures takes its picture from the copy, so the copy must be filled first.
        LevelEnemyImageCopy.Sprite = LevelAt(_currentLevelIndex).EnemyLevelData.EnemyRenderer;
        SettlePictures();
    }

    protected override void OnDisable()
    {
        StartLevelButton?.Clicked -= OnStartLevelButtonClicked;
        NextLevelButton?.Clicked -= OnNextLevelButtonClicked;
        PreviousLevelButton?.Clicked -= OnPreviousLevelButtonClicked;
        // This can cut a slide off before SettlePictures is reached. The next OnEnable calls it
        // directly, which centres both images and lets Browse work again.
        this.KillTweens();
    }

    private static Color PictureTint(bool isLocked) => isLocked ? Color.Black : Color.White;

    private LevelSO LevelAt(int index) => LevelDataArray!.LevelSO[index];

    private void Select(int index)
    {
        _currentLevelIndex = LevelData.LevelIndex = index;
        UpdateLevelDisplay(index + 1);
    }

    private void ShowLock(bool isLocked)
    {
        // Only the copy is tinted here, because during a slide the main image still shows the
        // level being left. SettlePictures tints the main one at the end.
        LevelEnemyImageCopy.Color = PictureTint(isLocked);
        StartLevelButton?.SceneObject.SetActive(!isLocked);
        StartLevelButton?.Colors = isLocked
            ? new() { Normal = LockedButtonColor, Pressed = LockedButtonColor, Disabled = LockedButtonColor }
            : _originalButtonColors;
    }

    private void Browse(int direction)
    {
        var neighbour = _currentLevelIndex + direction;
        if (!CanNavigate() || neighbour < 0 || neighbour >= _totalLevels)
        {
            return;
        }

        SfxEventChannel.OnPlayingAudio(ButtonClick);
        SlideIn(LevelAt(neighbour).EnemyLevelData.EnemyRenderer, direction);
        Select(neighbour);
    }

    private void SlideIn(Sprite picture, int direction)
    {
        _isLevelAnimationCompleted = false;
        // A direction of 1 starts the copy one width to the right and sends the main image one
        // width to the left; -1 mirrors both.
        var distance = _levelImageAnimationOffset * direction;
        LevelEnemyImageCopy.Sprite = picture;
        LevelEnemyImageCopy.Transform.LocalPosition = new(distance, 0, 0);
        LevelEnemyImageCopy.SceneObject.SetActive(true);
        Sequence.On(this)
            .Append(LevelEnemyImageCopy.Transform.LocalMoveXTo(0, AnimationDuration).Ease(EasyType))
            .Join(LevelEnemyImage.Transform.LocalMoveXTo(-distance, AnimationDuration).Ease(EasyType))
            .Tween.OnComplete(SettlePictures);
    }

    /// <summary>Hands the copy's picture over to the main one, in the middle.</summary>
    private void SettlePictures()
    {
        LevelEnemyImage.Sprite = LevelEnemyImageCopy.Sprite;
        // Select has moved the index on by the time a slide ends, so this asks about the level
        // that has just come in.
        LevelEnemyImage.Color = PictureTint(!IsLevelUnlocked());
        LevelEnemyImage.SceneObject.SetActive(true);
        LevelEnemyImageCopy.Color = Color.White;
        LevelEnemyImageCopy.SceneObject.SetActive(false);
        LevelEnemyImage.Transform.LocalPosition = LevelEnemyImageCopy.Transform.LocalPosition = Vector3.Zero;
        _isLevelAnimationCompleted = true;
    }
}
