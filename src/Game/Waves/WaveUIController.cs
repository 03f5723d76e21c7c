/*
 * Setup colours the bar for the enemy and spaces markers between the waves; each WaveWon event
 * then lengthens the player's fill by one section and recolours the marker it reaches.
 * InitializeWaveUI has to run before the first win, since it supplies the wave count that the fill
 * divides by. _waveCurrentIndex counts the wins, and so picks both the next marker and the number
 * on the label.
 */
namespace CrosswalkClash.Waves;

/// <summary>The bar that fills with the player's colour, one section for each wave won.</summary>
public sealed class WaveUIController : Component
{
    private readonly List<Image> _stepImages = [];
    private int _waveCount;
    private int _waveCurrentIndex;
    private Color _playerColor;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required Label WaveCountLabel { get; init; }
    public required Image EnemyBar { get; init; }
    public required Image EnemyIcon { get; init; }
    public required Image EnemyBG { get; init; }
    public required Image PlayerBG { get; init; }
    public required Image PlayerBar { get; init; }

    /// <summary>Makes the marker between two waves: an object with an <see cref="Image"/>.</summary>
    public required Template StepReference { get; init; }

    public required Transform StepParentTranform { get; init; }
    public required HorizontalLayoutGroup StepHorizontalLayoutGroup { get; init; }
    public float WaveFillAmountAnimationTime { get; init; } = 0.2f;
    public float StepColorAnimationTime { get; init; } = 0.2f;
    public float OpeningAnimationTime { get; init; } = 0.5f;

    protected override void Awake()
    {
        VoidEventChannel.WaveWon += RaisePlayerFillImage;
        VoidEventChannel.WaveUIInitializing += InitializeWaveUI;
    }

    protected override void OnDestroy()
    {
        VoidEventChannel.WaveWon -= RaisePlayerFillImage;
        VoidEventChannel.WaveUIInitializing -= InitializeWaveUI;
    }

    private void InitializeWaveUI(Sprite enemySprite, int waveCount, Color enemyColor, Color playerColor)
    {
        (_waveCount, _playerColor) = (waveCount, playerColor);
        EnemyBar.Color = EnemyBG.Color = enemyColor;
        PlayerBar.Color = PlayerBG.Color = playerColor;
        EnemyIcon.Sprite = enemySprite;
        PlayerBar.FillAmount = 0;
        ShowWaveNumber();

        // Starts at 1 because markers stand only between waves: 5 waves need 4 markers, and a
        // single wave none.
        for (var i = 1; i < waveCount; i++)
        {
            _stepImages.Add(StepReference.Instantiate(StepParentTranform).Require<Image>());
            _stepImages[^1].Color = enemyColor;
        }

        // Must follow the loop, as the markers' widths are summed: a width of 500 with 4 markers
        // of 20 and 5 waves gives (500 - 80) / 5 = 84.
        StepHorizontalLayoutGroup.Spacing = CalculateStepSpacing(waveCount);
        Transform.ScaleTo(1, OpeningAnimationTime).From(0).Ease(Ease.OutBack);
    }

    private float CalculateStepSpacing(int waveCount) =>
        (RectTransform.Rect.Width - _stepImages.Sum(marker => marker.RectTransform.Rect.Width)) / waveCount;

    private void RaisePlayerFillImage()
    {
        var sequence = Sequence.On(this).Append(PlayerBar.FillTo(PlayerBar.FillAmount + 1f / _waveCount, WaveFillAmountAnimationTime));
        // The last win has no marker to colour: with 5 waves the index is then 4, equal to the
        // marker count.
        if (_waveCurrentIndex < _stepImages.Count)
        {
            var marker = _stepImages[_waveCurrentIndex];
            // Two yoyo loops of half the time swing the marker out and back just as its colour
            // change ends.
            sequence
                .Append(marker.ColorTo(_playerColor, StepColorAnimationTime))
                .Join(marker.Transform.ScaleTo(1.2f, StepColorAnimationTime / 2).Loops(2, LoopType.Yoyo));
        }

        _waveCurrentIndex++;
        ShowWaveNumber();
        WaveCountLabel.Transform.ShakeScale(seconds: 0.1f, strength: 1, vibrato: 1, randomness: 90);
    }

    /// <summary>
    /// Names the wave to come, so after 2 wins of 5 it shows 3/5; Min holds it at 5/5 after the
    /// last.
    /// </summary>
    private void ShowWaveNumber() => WaveCountLabel.Text = $"Wave {Math.Min(_waveCurrentIndex + 1, _waveCount)}/{_waveCount}";
}
