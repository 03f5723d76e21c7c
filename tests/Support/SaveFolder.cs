namespace Testing;

/// <summary>A temporary folder for real save files.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("crosswalk-clash-").FullName;
    public List<LogEntry> Log { get; } = [];

    /// <summary>Reads the store from disk, as a new process would.</summary>
    public KeyValueStore Open() => new(Location, Log.Add);

    public string PathOf(string file) => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
