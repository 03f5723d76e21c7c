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

    /// <summary>Every control of the shipped scenes, with the taps that reached it.</summary>
    public required Controls Controls { get; init; }

    /// <summary>Rerolls that the wallet paid for.</summary>
    public int PaidRerolls { get; set; }

    /// <summary>Skill cards tapped while the offer was still being dealt.</summary>
    public int PicksDuringDeal { get; set; }
}
