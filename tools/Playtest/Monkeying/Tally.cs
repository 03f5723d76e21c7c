namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>What has happened in all the sittings of one seed.</summary>
public sealed class Tally
{
    public double Seconds { get; set; }
    public long Frames { get; set; }
    public int Taps { get; set; }
    public int SceneLoads { get; set; }
    public int Fights { get; set; }
    public List<string> Failures { get; } = [];
}
