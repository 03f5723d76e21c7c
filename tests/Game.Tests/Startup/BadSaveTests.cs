/*
 * Starts the game from saves that are damaged, out of range or blocked, and requires that a level
 * can still be won. WinALevel plays from the menu to victory and returns the cash balance. Tests
 * that save to disk then open the folder a second time, so the balance they compare comes from the
 * file and not from memory.
 */
using CrosswalkClash.Tutorials;

namespace CrosswalkClash.Tests.Startup;

public sealed class BadSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so no two cases share a folder.
    /// </summary>
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The cases include text cut off half-way, values of the wrong type, and numbers too large for
    /// an int, such as 99999999999 against a limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Level": 2, "Cash": 12""")]
    [InlineData("\u0001\u00ff\0PK{{\u007f")]
    [InlineData("""{"Level": "2", "Cash": "900", "UpgradeHealth": 2.5, "Tutorial0": "yes"}""")]
    [InlineData("""{"Level": [2], "Cash": null, "MusicMuted": true}""")]
    [InlineData("""{"Level": 1e30, "Cash": 99999999999}""")]
    public void A_damaged_save_and_its_damaged_copy_are_both_kept_while_the_game_is_played_and_saved(string damage)
    {
        File.WriteAllText(_folder.PathOf("save.json"), damage);
        // The earlier copy is unreadable too, so the game cannot recover from it and has to start
        // afresh.
        File.WriteAllText(_folder.PathOf("save.previous.json"), "worse");

        var cash = WinALevel(_folder.Open());

        Assert.Equal(cash, _folder.Open().GetInt("Cash"));
        // Strict equivalence ignores order but allows no extra file, so exactly these two texts
        // must have been kept, unchanged.
        Assert.Equivalent(new[] { damage, "worse" }, Directory.GetFiles(_folder.Location, "*damaged*").Select(File.ReadAllText), strict: true);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_save_in_which_every_number_is_out_of_range_can_be_played(int number)
    {
        string[] keys =
        [
            "Level", "Cash", "MusicMuted", "SoundMuted", "Tutorial0", "Tutorial1", "Tutorial2", "Tutorial3", "Tutorial4",
            "UpgradeHealth", "UpgradeDamage", "UpgradeEnergySize", "UpgradeEnergySpeed", "UpgradeCashValue", "UpgradeWeaponChance", "UpgradeMagnetSpeed",
        ];

        // SeasonedSave marks the tutorials as seen first, and these values are written after it,
        // so they replace those marks as well.
        var cash = WinALevel(TestGame.SeasonedSave([.. keys.Select(key => (key, number))]));

        // A balance that starts at the largest int would turn negative if the reward wrapped
        // round, and this range would catch it.
        Assert.InRange(cash, 1, int.MaxValue);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_set_aside_and_the_game_saves()
    {
        // Creates save.json itself as a folder with another inside, so that its contents can be
        // looked for after the move.
        Directory.CreateDirectory(_folder.PathOf("save.json/inside"));

        var cash = WinALevel(_folder.Open());

        Assert.Equal(cash, _folder.Open().GetInt("Cash"));
        Assert.True(Directory.Exists(_folder.PathOf("save.damaged-1.json/inside")));
    }

    [Fact]
    public void With_a_file_in_place_of_the_save_folder_the_game_plays_on_after_one_warning()
    {
        File.WriteAllText(_folder.PathOf("blocked"), "mine");

        WinALevel(new KeyValueStore(_folder.PathOf("blocked"), _folder.Log.Add));

        Assert.Equal(LogLevel.Warning, Assert.Single(_folder.Log).Level);
        // The file in the way belongs to someone else, so it must keep its content.
        Assert.Equal("mine", File.ReadAllText(_folder.PathOf("blocked")));
    }

    /// <summary>Goes from the menu to a victory, following every tutorial on the way. Returns the balance.</summary>
    private static int WinALevel(KeyValueStore store)
    {
        using var game = TestGame.InMenu(store, levels: TestGame.Level());
        var isWon = false;
        game.Bus.FinishedLevel += () => isWon = true;
        // Each pass taps whatever is wanted now and then plays 0.3 seconds, until the victory
        // event has been raised.
        game.AdvanceUntil(() =>
        {
            // While a tutorial is showing, its step button takes the place of the menu buttons.
            // Spawn cards are tapped in either case.
            string[] wanted = TutorialManager.Instance!.Showing is not null ? ["Step Button"] : ["Battle Tab", "Start Button"];
            var buttons = game.Run.Scenes.FindAll<Button>().Where(button => wanted.Contains(button.Name) || button.Get<CardButton>() is not null);
            // Exists is asked just before each tap, because an earlier tap in the same pass may
            // have removed the later buttons.
            foreach (var button in buttons.Where(button => button.Exists()))
            {
                game.Tap(button);
            }

            game.Advance(seconds: 0.3f);
            return isWon;
        }, withinSeconds: 5);
        return game.Cash;
    }
}
