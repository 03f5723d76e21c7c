using CrosswalkClash.Content.Sound.Synthesis;

namespace CrosswalkClash.Content.Sound.Music;

/// <summary>A chord as a song sheet names it: "F", "Am7", "Bbmaj7".</summary>
public sealed class Chord
{
    private static readonly int LowestBassKey = Notes.Key("E2");
    private static readonly int LowestChordKey = Notes.Key("G3");

    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        _root = Notes.PitchClass(symbol[..rootLength]);
        _intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus4" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
    }

    /// <summary>
    /// Three keys, lowest first, folded into one octave so that each chord lies close to the last. A chord of four notes leaves its root to the bass.
    /// </summary>
    public int[] Keys => [.. _intervals[^3..].Select(interval => AtOrAbove(LowestChordKey, _root + interval)).Order()];

    /// <summary>The bass's key for the root (1), third (3), fifth (5) or octave (8).</summary>
    public int BassKey(int degree) => AtOrAbove(LowestBassKey, _root) + (degree == 8 ? Notes.Octave : _intervals[degree / 2]);

    private static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
