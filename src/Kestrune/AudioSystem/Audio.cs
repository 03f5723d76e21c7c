namespace Kestrune.AudioSystem;

/// <summary>One sound: a clip and how to play it.</summary>
public sealed class Audio : DataAsset
{
    public required AudioClip Clip { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>From 0.1 to 3.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Sends the sound to the music source, whichever channel it is requested on.</summary>
    public bool IsMusic { get; init; }
}
