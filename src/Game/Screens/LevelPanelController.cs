/*
 * Opens the end-of-level panel in answer to the victory and defeat events. Each handler first has
 * SetLevelPanel show the shared panel and start both counters, then turns on its own part, fills
 * its own wave bar and plays its own audio. The two differ in how they count waves, since a defeat
 * leaves out the wave that was lost.
 */
namespace CrosswalkClash.Screens;

/// <summary>Shows how a level ended: victory or defeat, the waves won, and the cash and kills counting up.</summary>
public sealed class LevelPanelController : Component
{
    private const float FillSeconds = 1;

    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required SceneObject LevelPanel { get; init; }

    /// <summary>Carries a <see cref="FeedbackPlayer"/> with a <see cref="CountUpFeedback"/>, as does <see cref="EnemyDeadText"/>.</summary>
    public required Label CashText { get; init; }

    public required Label EnemyDeadText { get; init; }
    public required SceneObject VictoryPanel { get; init; }
    public required Slider WaveVictoryFillSlider { get; init; }
    public required Label WaveVictoryText { get; init; }
    public required SceneObject DefeatPanel { get; init; }
    public required Slider WaveDefeatFillSlider { get; init; }
    public required Label WaveDefeatText { get; init; }
    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio LevelCompletedAudio { get; init; }
    public required Audio YeahAudio { get; init; }
    public required Audio LevelFailedAudio { get; init; }

    public void OpenVictoryPanel(int waveCount, int maxWaveCount, int enemyDeadCount, float cashCount)
    {
        SetLevelPanel(enemyDeadCount, cashCount);
        VictoryPanel.SetActive(true);
        ShowWaves(WaveVictoryFillSlider, WaveVictoryText, waveCount, maxWaveCount);
        SfxEventChannel.OnPlayingAudio(YeahAudio);
        SfxEventChannel.OnPlayingAudio(LevelCompletedAudio);
    }

    public void OpenDefeatPanel(int waveCount, int maxWaveCount, int enemyDeadCount, float cashCount)
    {
        SetLevelPanel(enemyDeadCount, cashCount);
        DefeatPanel.SetActive(true);
        // The wave being fought was not won: a defeat in wave 3 of 10 shows "2 / 10" and fills the
        // bar to 0.2, and one in wave 1 shows "0 / 10".
        ShowWaves(WaveDefeatFillSlider, WaveDefeatText, waveCount - 1, maxWaveCount);
        SfxEventChannel.OnPlayingAudio(LevelFailedAudio);
    }

    public void SetLevelPanel(int enemyDeadCount, float cashCount)
    {
        LevelPanel.SetActive(true);
        CountUp(CashText, cashCount);
        CountUp(EnemyDeadText, enemyDeadCount);
    }

    protected override void Awake()
    {
        // Tied to Awake and OnDestroy instead of enabling and disabling, so the events still
        // arrive while this component is disabled.
        VoidEventChannel.OpenVictoryPanel += OpenVictoryPanel;
        VoidEventChannel.OpenDefeatPanel += OpenDefeatPanel;
    }

    protected override void OnDestroy()
    {
        VoidEventChannel.OpenVictoryPanel -= OpenVictoryPanel;
        VoidEventChannel.OpenDefeatPanel -= OpenDefeatPanel;
    }

    private static void ShowWaves(Slider bar, Label label, int won, int total)
    {
        // The cast forces a float division, as 2 / 10 in integers would be 0. The total must be
        // above 0.
        bar.ValueTo((float)won / total, FillSeconds);
        label.Text = $"{won} / {total}";
    }

    private static void CountUp(Label label, float total)
    {
        var player = label.Require<FeedbackPlayer>();
        // The feedback belongs to the label and is used again, so its range is set before each
        // play.
        var count = player.Feedback<CountUpFeedback>();
        (count.From, count.To) = (0, total);
        count.Play(player, label.Transform.Position, intensity: 1);
    }
}
