/*
 * Kills the game in the middle of a burst of purchases and checks that the save it leaves is whole
 * and no older than the last one read. Each of two rounds buys one upgrade, reads the save file
 * all the while, and then clicks on while the game is disposed of. The second round starts from
 * what the first kill left.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Desktop.Tests;

public sealed class KillTests
{
    private const string Game = "CrosswalkClash";
    private const int WatchedPurchases = 8;

    [WindowFact]
    public async Task Killed_while_it_saves_purchase_after_purchase_the_game_starts_again_with_all_that_was_saved()
    {
        using var desktop = new VirtualDesktop();
        var folder = Directory.CreateDirectory(Path.Combine(desktop.DataFolder, Game)).FullName;
        var path = Path.Combine(folder, "save.json");
        File.WriteAllText(path, """{"Cash": 1000000, "Tutorial0": 1, "Tutorial2": 1}""");

        foreach (var (row, upgrade) in new[] { (0, "UpgradeHealth"), (1, "UpgradeDamage") })
        {
            // Play waits for a line in this log, and the last round's log would end that wait at
            // once.
            File.Delete(Path.Combine(folder, "log.txt"));
            var before = Read();
            Dictionary<string, int> seen;
            Task burst;
            using (var game = desktop.Play(Game, Game))
            {
                desktop.Click(395, 910);
                desktop.Click(448, 136 + 92 * row);
                game.WaitUntil(() => BuyAndWatch(upgrade) >= WatchedPurchases);
                seen = Read();
                burst = Task.Run(() => desktop.ClickAgain(times: 10));
                // The kill comes after about 20 ms in the first round and 50 ms in the second, so
                // it meets the burst at different points.
                await Task.Delay(20 + 30 * row);
                Assert.Empty(game.Errors);
            }

            // The clicks must be over before the next round's game opens, or they would land in
            // it.
            await burst;
            var left = Read();
            Assert.True(left[upgrade] >= seen[upgrade] && left["Cash"] <= seen["Cash"] && seen["Cash"] < before["Cash"]);
            // Level and cash must come from the same save: a higher level goes with less cash, an
            // equal level with equal cash.
            Assert.Equal(left[upgrade] > seen[upgrade], left["Cash"] < seen["Cash"]);
            Assert.All(before.Where(entry => entry.Key != "Cash"), entry => Assert.Equal(entry.Value, left[entry.Key]));
        }

        Dictionary<string, int> Read() => JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path))!;

        // Each reading is what a kill at that moment would have left, so each has to be whole. The game reuses the file of
        // the save before last, so only one purchase at a time may pass under a reading.
        int BuyAndWatch(string upgrade)
        {
            var (start, clock) = (Read().GetValueOrDefault(upgrade), Stopwatch.StartNew());
            var (level, click) = (start, Task.Run(() => desktop.ClickAgain(times: 1)));
            while (!click.IsCompleted || (level == start && clock.Elapsed.TotalSeconds < 2))
            {
                level = Read().GetValueOrDefault(upgrade);
            }

            click.GetAwaiter().GetResult();
            return level;
        }
    }
}
