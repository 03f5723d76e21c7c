using System.Text.Json;

namespace Desktop.Tests;

public sealed class KillTests
{
    private const string Game = "CrosswalkClash";

    [WindowFact]
    public async Task Killed_while_it_saves_purchase_after_purchase_the_game_starts_again_with_all_that_was_saved()
    {
        using var desktop = new VirtualDesktop();
        var folder = Directory.CreateDirectory(Path.Combine(desktop.DataFolder, Game)).FullName;
        var path = Path.Combine(folder, "save.json");
        File.WriteAllText(path, """{"Cash": 1000000, "Tutorial0": 1, "Tutorial2": 1}""");
        var seen = Read();

        foreach (var (row, upgrade) in new[] { (0, "UpgradeHealth"), (1, "UpgradeDamage") })
        {
            File.Delete(Path.Combine(folder, "log.txt"));
            var before = seen;
            using var enough = new CancellationTokenSource(TimeSpan.FromSeconds(90));
            Task buying;
            using (var game = desktop.Play(Game, Game))
            {
                buying = Task.Run(() => Buy(row, enough.Token));

                // Each reading is what a kill at that moment would have left, so each has to be whole.
                while (!buying.IsCompleted && seen.GetValueOrDefault(upgrade) < 10)
                {
                    seen = Read();
                }

                Assert.Empty(game.Errors);
                enough.Cancel();
            }

            await buying;
            var left = Read();
            Assert.InRange(left[upgrade], 10, 20);
            Assert.InRange(left["Cash"], 1, Math.Min(seen["Cash"], before["Cash"] - 1));
            Assert.All(before.Where(entry => entry.Key != "Cash"), entry => Assert.InRange(left[entry.Key], entry.Value, 20));
            seen = left;
        }

        Dictionary<string, int> Read() => JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path))!;

        void Buy(int row, CancellationToken enough)
        {
            desktop.Click(395, 910);
            desktop.Click(448, 136 + 92 * row);
            while (!enough.IsCancellationRequested)
            {
                desktop.ClickAgain(times: 3);
            }
        }
    }
}
