/*
 * Runs the display from a StartTimer event to the fight. StartTimer resets the bar and starts
 * Count, which takes off the elapsed time each frame and passes each new whole second to
 * ShowSecond. From ten down to four that pulses and sounds; at three it raises OnCountDownStart,
 * hides the timer and sets off the large text's slides. The slides are tasks that Count doesn't
 * wait for, so only their lengths keep the two in step. The tasks are tied to _cts, which lasts
 * from one enable to the next disable.
 */
namespace CrosswalkClash.Waves;

/// <summary>Shows the placement time on a bar, then 3, 2, 1 and "Fight!". It keeps its own clock; the timer decides.</summary>
public sealed class CountDownUI : Component
{
    private const int FirstTickingSecond = 10;
    private const int CountdownSeconds = 3;
    /// <summary>
    /// Slide and rest add up to one second, so "3", "2" and "1" fill the last three seconds and
    /// "Fight!" comes at about zero.
    /// </summary>
    private const float SlideSeconds = 0.6f;
    private const float RestSeconds = 0.4f;

    private Vector3 _timerDefaultScale;
    private Vector3 _countDownDefaultScale;
    private Vector3 _defaultPosition;
    private int _maxTime;
    private Routine? _countdownRoutine;
    /// <summary>
    /// Made anew on each enable, because a cancelled source can't be used again.
    /// </summary>
    private CancellationTokenSource _cts = null!;

    public required Label TimeText { get; init; }
    public required Image TimeBar { get; init; }
    public required SceneObject TimeUI { get; init; }
    public required DOPunchScaleSO ScaleValue { get; init; }
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public Color StartColor { get; init; } = Color.Green;
    public Color EndColor { get; init; } = Color.Red;
    public required Label CountdownText { get; init; }
    public required Ease AnimationEase { get; init; }
    public float CountdownTextDuration { get; init; } = 1;
    public float OffScreenLeft { get; init; } = -2000;
    public float OffScreenRight { get; init; } = 2000;
    public float OffScreenBottom { get; init; } = -2000;
    public float OffScreenTop { get; init; } = 2000;
    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio Countdown10Audio { get; init; }
    public required Audio Countdown3Audio { get; init; }
    public required Audio Countdown2Audio { get; init; }
    public required Audio Countdown1Audio { get; init; }
    public required Audio FightAudio { get; init; }
    public Audio? ReadyAudio { get; init; }

    private Transform BigText => CountdownText.Transform;

    public void EnableUI() => TimeUI.SetActive(true);

    public void DisableUI() => TimeUI.SetActive(false);

    /// <summary>Pulses the large text until the component is disabled.</summary>
    public Task ReadyAnim()
    {
        // Starts from the resting scale, so the endless pulse swings around it whatever an earlier
        // tween left behind.
        BigText.LocalScale = _countDownDefaultScale;
        return BigText.PunchScale(new(0.17f), 0.7f, vibrato: 1).Loops(-1).WithCancellation(_cts.Token);
    }

    protected override void Awake()
    {
        (_timerDefaultScale, _countDownDefaultScale, _defaultPosition) = (TimeText.Transform.LocalScale, BigText.LocalScale, BigText.LocalPosition);
        DisableUI();
    }

    protected override void OnEnable()
    {
        VoidEventChannel.StartTimer += StartTimer;
        _cts = new();
    }

    protected override void OnDisable()
    {
        VoidEventChannel.StartTimer -= StartTimer;
        _cts.Cancel();
        _cts.Dispose();
    }

    private void StartTimer(float time)
    {
        // Whole seconds only: 30.9 counts down from 30.
        _maxTime = (int)time;
        EnableUI();
        UpdateTimeBar(_maxTime);
        TimeText.Text = $"{_maxTime}";
        TimeBar.Color = StartColor;
        TimeBar.ColorTo(EndColor, _maxTime * 0.75f).Ease(Ease.Linear);
        // A new request replaces a count still under way; two would write to the same bar and
        // label.
        _countdownRoutine?.Stop();
        _countdownRoutine = StartRoutine(Count());
    }

    private IEnumerable<Pause> Count()
    {
        // StartTimer has already written the first number, so ShowSecond is first called when the
        // count drops below it.
        var lastSecond = _maxTime;
        for (float currentTime = _maxTime; currentTime > 0;)
        {
            currentTime -= Time.Delta;
            UpdateTimeBar(currentTime);
            // Rounding up makes a number last until its second is over: 3.2 still shows 4, and 3
            // appears once three seconds or less remain.
            var second = (int)MathF.Ceiling(currentTime);
            if (second != lastSecond)
            {
                ShowSecond(lastSecond = second);
            }

            yield return Pause.OneFrame;
        }

        TimeText.Text = "0";
        UpdateTimeBar(0);
        PunchScaleAnimation();
        DisableUI();
    }

    private void ShowSecond(int second)
    {
        TimeText.Text = $"{second}";
        if (second == CountdownSeconds)
        {
            VoidEventChannel.OnCountDownStart();
            // Only the display goes; Count runs on to zero behind the large text.
            DisableUI();
            StartCountDownAnimation().Forget();
        }
        else if (second is > CountdownSeconds and <= FirstTickingSecond)
        {
            PunchScaleAnimation();
            SfxEventChannel.OnPlayingAudio(Countdown10Audio);
        }
    }

    private void UpdateTimeBar(float value) => TimeBar.FillAmount = value / _maxTime;

    /// <summary>
    /// Restart goes back to the stored scale first, so a pulse cut short by the next doesn't leave
    /// the number enlarged.
    /// </summary>
    private void PunchScaleAnimation() => ScaleValue.Restart(TimeText.Transform, _timerDefaultScale);

    private async Task StartCountDownAnimation()
    {
        try
        {
            CountdownText.SceneObject.SetActive(true);
            // Each await covers a slide and its rest, so the next number can't replace this one
            // early.
            await Announce("3", Countdown3Audio, SlideRight);
            await Announce("2", Countdown2Audio, SlideLeft);
            await Announce("1", Countdown1Audio, SlideUp);
            FightStart();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"StartCountDownAnimation Hatası: {exception.Message}");
        }
    }

    private Task Announce(string text, Audio sound, Func<Task> animation)
    {
        CountdownText.Text = text;
        SfxEventChannel.OnPlayingAudio(sound);
        return animation();
    }

    private void FightStart() => Announce("Fight!", FightAudio, FightStartAnim).Forget();

    private async Task FightStartAnim()
    {
        BigText.PauseTweens();
        // Ends whatever still moves the large text, such as the endless pulse of ReadyAnim.
        // SlideDown must follow, or its own tween would be killed too.
        BigText.KillTweens();
        await SlideDown();
        CountdownText.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The tween is made before Slide shifts the text, so it has to take its starting point when it
    /// first plays, not when it is made.
    /// </summary>
    private Task SlideRight() => Slide(new(OffScreenLeft, 0, 0), BigText.LocalMoveXTo(_defaultPosition.X, SlideSeconds));

    private Task SlideLeft() => Slide(new(OffScreenRight, 0, 0), BigText.LocalMoveXTo(_defaultPosition.X, SlideSeconds));

    private Task SlideUp() => Slide(new(0, OffScreenBottom, 0), BigText.LocalMoveYTo(_defaultPosition.Y, SlideSeconds));

    private Task SlideDown() => Slide(new(0, OffScreenTop, 0), BigText.LocalMoveYTo(_defaultPosition.Y, SlideSeconds));

    private async Task Slide(Vector3 shift, Tween wayBack)
    {
        // Read once at the start, so that the rest after the slide obeys the same token even if a
        // disable and enable have replaced _cts.
        var cancellation = _cts.Token;
        // The shift is added to where the text stands, while the tween ends at the stored resting
        // place, so repeated slides don't drift along their axis.
        BigText.Position += shift;
        await wayBack.Ease(AnimationEase).WithCancellation(cancellation);
        await Wait.Seconds(RestSeconds, cancellation);
    }
}
