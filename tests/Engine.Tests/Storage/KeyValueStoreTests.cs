namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    private string SavePath => _folder.PathOf("save.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_save_is_on_disk_when_it_returns_and_the_end_of_a_run_saves_the_rest()
    {
        var store = _folder.Open();
        using (new TestRun(store))
        {
            store.SetInt("Cash", int.MaxValue);
            store.SetFloat("Volume", 0.1f);
            store.SetString("Name", "Gül \"K\"\n");
            store.Save();
            store.SetInt("Tutorial", 1);

            var saved = _folder.Open();
            Assert.Equal((int.MaxValue, 0.1f, "Gül \"K\"\n"), (saved.GetInt("Cash"), saved.GetFloat("Volume"), saved.GetString("Name")));
        }

        Assert.Equal(1, _folder.Open().GetInt("Tutorial"));
        Assert.Empty(_folder.Log);
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("1e999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"Level\": [3]}")]
    public void A_value_that_is_no_integer_reads_as_the_default_and_harms_no_other(string json)
    {
        File.WriteAllText(SavePath, $"{{\"Level\": {json}, \"Cash\": 40}}");

        var store = _folder.Open();
        Assert.Equal((1, 40, "none"), (store.GetInt("Level", 1), store.GetInt("Cash"), store.GetString("Cash", "none")));

        SaveCash(store, 41);
        Assert.Equal(41, _folder.Open().GetInt("Cash"));
        Assert.Empty(_folder.Log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Cash\": \"\\ud800\"}")]
    public void A_damaged_file_is_kept_aside_with_one_warning_and_the_last_good_copy_is_used(string damage)
    {
        SaveCash(_folder.Open(), 10);
        SaveCash(_folder.Open(), 20);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(10, _folder.Open().GetInt("Cash"));
        Assert.Equal(10, _folder.Open().GetInt("Cash"));

        Assert.Equal(damage, File.ReadAllText(_folder.PathOf("save.damaged-1.json")));
        Assert.Contains("save.damaged-1.json", Assert.Single(_folder.Log).Message);
    }

    [Fact]
    public void With_no_good_copy_the_store_starts_afresh_and_every_damaged_file_is_kept()
    {
        string[] damages = ["first", "second"];
        foreach (var damage in damages)
        {
            File.WriteAllText(SavePath, damage);
            var store = _folder.Open();
            Assert.Equal(0, store.GetInt("Cash"));
            SaveCash(store, 5);
        }

        Assert.Equal(damages, Directory.GetFiles(_folder.Location, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("{\"Cash\": 20}", 20)]
    [InlineData("{\"Cash\": 2", 0)]
    public void A_save_that_was_killed_between_moving_the_old_file_and_the_draft_counts_if_the_draft_is_whole(string draft, int cash)
    {
        File.WriteAllText(_folder.PathOf("save.draft.json"), draft);

        Assert.Equal(cash, _folder.Open().GetInt("Cash"));
    }

    [Fact]
    public void Failed_writes_warn_once_leave_the_old_file_whole_and_are_made_good_later()
    {
        var store = _folder.Open();
        SaveCash(store, 10);
        var obstacle = Directory.CreateDirectory(_folder.PathOf("save.draft.json"));

        SaveCash(store, 20);
        SaveCash(store, 30);
        Assert.Equal((30, 10), (store.GetInt("Cash"), _folder.Open().GetInt("Cash")));
        Assert.Equal(LogLevel.Warning, Assert.Single(_folder.Log).Level);

        obstacle.Delete();
        store.Save();
        Assert.Equal(30, _folder.Open().GetInt("Cash"));
    }

    [Fact]
    public void Saves_that_grow_shorter_leave_nothing_behind_of_the_files_that_they_reuse()
    {
        var store = _folder.Open();
        foreach (var cash in new[] { 1_000_000, 100_000, 10_000, 100, 1 })
        {
            SaveCash(store, cash);
        }

        Assert.Equal(1, _folder.Open().GetInt("Cash"));
        File.WriteAllText(SavePath, "damaged");
        Assert.Equal(100, _folder.Open().GetInt("Cash"));
    }

    private static void SaveCash(KeyValueStore store, int cash)
    {
        store.SetInt("Cash", cash);
        store.Save();
    }
}
