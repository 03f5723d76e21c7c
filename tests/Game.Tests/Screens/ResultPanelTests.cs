/*
 * Opens the victory or defeat panel through the game's bus and follows its counters over two
 * seconds. The same numbers are sent in both cases, so differences in sounds, wave text and fill
 * come from the outcome alone.
 */
using CrosswalkClash.Screens;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests.Screens;

public sealed class ResultPanelTests
{
    /// <summary>
    /// Both cases report wave 3 of 4. A victory counts it, giving 3 / 4 and 0.75; a defeat does
    /// not, giving 2 / 4 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, "3 / 4", 0.75f)]
    [InlineData(false, "2 / 4", 0.5f)]
    public void The_result_counts_the_knockouts_and_cash_up_from_nothing_and_fills_the_waves_won(bool isVictory, string waves, float fill)
    {
        using var game = new TestGame();
        game.RestartLevel();
        var result = game.Find<LevelPanelController>();
        var heard = new List<Audio?>();
        game.Assets.Sfx.PlayingAudio += heard.Add;

        if (isVictory)
        {
            game.Bus.OnOpenVictoryPanel(3, 4, 12, 250);
        }
        else
        {
            game.Bus.OnOpenDefeatPanel(3, 4, 12, 250);
        }

        var sounds = game.Assets.Sounds;
        Audio[] expected = isVictory ? [sounds.Cheer, sounds.Victory] : [sounds.Defeat];
        // The order counts too: the cheer comes before the victory sound.
        Assert.Equal(expected, heard);
        game.Step();
        Assert.Equal("0", result.EnemyDeadText.Text);
        Assert.InRange(int.Parse(result.CashText.Text), 0, 20);
        game.Advance(seconds: 0.5f);
        // Half a second in, the cash must be on its way, neither at zero nor at its final 250.
        Assert.InRange(int.Parse(result.CashText.Text), 1, 249);

        game.Advance(seconds: 1.5f);
        var (panel, bar, label) = isVictory
            ? (result.VictoryPanel, result.WaveVictoryFillSlider, result.WaveVictoryText)
            : (result.DefeatPanel, result.WaveDefeatFillSlider, result.WaveDefeatText);
        Assert.Equal((true, true, false), (result.LevelPanel.ActiveSelf, panel.ActiveSelf, (isVictory ? result.DefeatPanel : result.VictoryPanel).ActiveSelf));
        Assert.Equal((waves, fill, "12", "250"), (label.Text, bar.Value, result.EnemyDeadText.Text, result.CashText.Text));
    }
}
