/*
 * Checks how KeyValueStore writes its values, recovers from damaged files and reports failed
 * writes. Every Open of the test's SaveFolder makes a store over the same files, so a value read
 * through a later Open has come from disk. A save passes through save.draft.json, and the file it
 * replaces becomes save.previous.json, the copy used when save.json is damaged. Damaged files are
 * set aside under numbered names, which DamagedFiles reads back. Two tests put a directory in the
 * draft's place to make a write fail.
 */
namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no files pass from one test to
    /// another.
    /// </summary>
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
            // Set after the save, so only the end of the run, at the close of the using block, can
            // bring it to disk.
            store.SetInt("Tutorial", 1);

            // Opened while the run is still going, which shows that Save had finished writing when
            // it returned.
            var saved = _folder.Open();
            Assert.Equal((int.MaxValue, 0.1f, "Gül \"K\"\n"), (saved.GetInt("Cash"), saved.GetFloat("Volume"), saved.GetString("Name")));
        }

        Assert.Equal(1, _folder.Open().GetInt("Tutorial"));
        Assert.Empty(_folder.Log);
    }

    /// <summary>
    /// Text, a fraction and a number above int.MaxValue are still values the store can hold as
    /// another type. 1e999 is too large for any float, and true, null and objects have no matching
    /// type, so these count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", false)]
    [InlineData("1.5", false)]
    [InlineData("3000000000", false)]
    [InlineData("1e999", true)]
    [InlineData("true", true)]
    [InlineData("null", true)]
    [InlineData("{\"Level\": [3]}", true)]
    public void A_value_that_is_no_integer_reads_as_the_default_and_harms_no_other(string json, bool isUnreadable)
    {
        var text = $"{{\"Level\": {json}, \"Cash\": 40}}";
        File.WriteAllText(SavePath, text);

        var store = _folder.Open();
        Assert.Equal((1, 40, "none"), (store.GetInt("Level", 1), store.GetInt("Cash"), store.GetString("Cash", "none")));

        // The value must differ from the 40 in the file, because a save without a change writes
        // nothing.
        SaveCash(store, 41);
        Assert.Equal(41, _folder.Open().GetInt("Cash"));
        Assert.Empty(_folder.Log);

        // A value that could not be read at all is dropped from the new save, so the file as it was is kept beside it.
        Assert.Equal(isUnreadable ? [text] : [], DamagedFiles());
    }

    /// <summary>
    /// The old file is kept when the new type could not have read the old value: an int over 1.5,
    /// or a float over 1e300, which is beyond its range. A string over a string loses nothing but
    /// an ordinary old value.
    /// </summary>
    [Theory]
    [InlineData("40", "int", false)]
    [InlineData("1.5", "int", true)]
    [InlineData("\"x\"", "int", true)]
    [InlineData("1.5", "float", false)]
    [InlineData("1e300", "float", true)]
    [InlineData("\"x\"", "float", true)]
    [InlineData("\"x\"", "string", false)]
    [InlineData("40", "string", true)]
    public void A_value_of_another_type_that_is_written_over_is_kept_once_in_the_file_as_it_was(string old, string type, bool isKept)
    {
        var text = $"{{\"Old\": {old}}}";
        File.WriteAllText(SavePath, text);
        var store = _folder.Open();

        Action<string> set = type switch
        {
            "int" => key => store.SetInt(key, 7),
            "float" => key => store.SetFloat(key, 7.5f),
            _ => key => store.SetString(key, "seven"),
        };
        set("Old");
        store.Save();
        set("Old");
        // Forces one more write after the type has changed, which must not set a second copy
        // aside.
        SaveCash(store, 1);

        Assert.Equal(isKept ? [text] : [], DamagedFiles());
    }

    [Fact]
    public void A_store_saves_only_what_changed_and_a_value_that_cannot_be_written_is_left_out()
    {
        var store = _folder.Open();
        SaveCash(store, 5);
        // A directory of the draft's name makes a write fail and log a warning, so the empty log
        // below proves that saving the same 5 again attempted none.
        var obstacle = Directory.CreateDirectory(_folder.PathOf("save.draft.json"));

        SaveCash(store, 5);
        Assert.Empty(_folder.Log);

        obstacle.Delete();
        // JSON has no number for NaN or infinity; both are left out, read back as the default of
        // -1, and do not stop the rest from being saved.
        store.SetFloat("Volume", float.NaN);
        store.SetFloat("Speed", float.PositiveInfinity);
        store.Save();
        var saved = _folder.Open();
        Assert.Equal((5, -1, -1), (saved.GetInt("Cash"), saved.GetFloat("Volume", -1), saved.GetFloat("Speed", -1)));

        saved.DeleteAll();
        saved.Save();
        Assert.Equal(0, _folder.Open().GetInt("Cash"));
    }

    /// <summary>
    /// In turn: an empty file, one cut short, one of zero characters, a root that is no object, and
    /// an escape that is half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Cash\": \"\\ud800\"}")]
    public void A_damaged_file_is_kept_aside_with_one_warning_and_the_last_good_copy_is_used(string damage)
    {
        SaveCash(_folder.Open(), 10);
        // The second save moves the 10 into the previous copy, so 10 is what remains once the file
        // with 20 is damaged.
        SaveCash(_folder.Open(), 20);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(10, _folder.Open().GetInt("Cash"));
        // Opening again must find the same value without a second warning or a second damaged
        // copy.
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
            // Still 0 in the second round: the first round's save had no good file to replace, so
            // there is no previous copy to fall back on.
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
        // Only the draft exists, as when a save stops after moving the old file away and before
        // moving the draft into its place.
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
        Assert.Equal(LogLevel.Warning, Assert.Single(_folder.Log).Level);
        SaveCash(store, 30);
        // The store holds the newest value in memory while the disk keeps the last one written.
        Assert.Equal((30, 10), (store.GetInt("Cash"), _folder.Open().GetInt("Cash")));
        Assert.Equal(LogLevel.Warning, Assert.Single(_folder.Log).Level);

        obstacle.Delete();
        // Nothing was set since the failure, so this writes 30 only because a failed save leaves
        // its changes pending.
        store.Save();
        Assert.Equal(30, _folder.Open().GetInt("Cash"));
    }

    [Fact]
    public void A_damaged_last_good_copy_is_kept_aside_at_the_first_save_and_the_next_damage_falls_back_on_a_good_one()
    {
        File.WriteAllText(SavePath, "{\"Cash\": 10}");
        File.WriteAllText(_folder.PathOf("save.previous.json"), "worse");

        var store = _folder.Open();
        Assert.Equal(10, store.GetInt("Cash"));
        // This save turns the file with 10 into the previous copy, so "worse" has to be moved
        // aside first; the last line then falls back on 10, not 11.
        SaveCash(store, 11);

        Assert.Equal(["worse"], DamagedFiles());
        File.WriteAllText(SavePath, "damaged");
        Assert.Equal(10, _folder.Open().GetInt("Cash"));
    }

    [Fact]
    public void A_store_in_a_folder_that_is_not_there_yet_makes_it_at_its_first_save()
    {
        var folder = _folder.PathOf("deeper/still");

        SaveCash(new KeyValueStore(folder, _folder.Log.Add), 3);

        Assert.Equal(3, new KeyValueStore(folder, _folder.Log.Add).GetInt("Cash"));
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void A_store_in_memory_keeps_its_values_and_saving_it_does_nothing()
    {
        var store = new KeyValueStore();
        SaveCash(store, 4);

        Assert.Equal(4, store.GetInt("Cash"));
    }

    [Fact]
    public void Saves_that_grow_shorter_leave_nothing_behind_of_the_files_that_they_reuse()
    {
        var store = _folder.Open();
        // Each text is shorter than the one before. A reused file that was not cut to its new
        // length would end in remains of the longer text and no longer parse.
        foreach (var cash in new[] { 1_000_000, 100_000, 10_000, 100, 1 })
        {
            SaveCash(store, cash);
        }

        Assert.Equal(1, _folder.Open().GetInt("Cash"));
        File.WriteAllText(SavePath, "damaged");
        // The last save stored 1 and pushed the file with 100 into the previous copy.
        Assert.Equal(100, _folder.Open().GetInt("Cash"));
    }

    /// <summary>
    /// Sorted by file name, since the order in which a directory lists its files is not guaranteed.
    /// </summary>
    private string[] DamagedFiles() => [.. Directory.GetFiles(_folder.Location, "*damaged*").Order().Select(File.ReadAllText)];

    private static void SaveCash(KeyValueStore store, int cash)
    {
        store.SetInt("Cash", cash);
        store.Save();
    }
}
