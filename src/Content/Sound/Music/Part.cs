using CrosswalkClash.Content.Sound.Synthesis;

namespace CrosswalkClash.Content.Sound.Music;

/// <summary>
/// What one player does through a section. A pattern's steps share a bar evenly: "." rests, "-" holds the step before, and anything else is
/// struck. A pattern of several bars has "|" between them, and every pattern repeats until the section ends.
/// </summary>
public sealed record Part(Instrument Instrument, float Gain, Func<Bar, string> Pattern, Func<string, Chord, int[]> Keys)
{
    /// <summary>Plays the bars' own notes.</summary>
    public static Part Melody(Instrument instrument, float gain, int octavesUp = 0) =>
        new(instrument, gain, bar => bar.Melody, (step, _) => [Notes.Key(step) + octavesUp * Notes.Octave]);

    /// <summary>Strikes the whole chord at each "x".</summary>
    public static Part Chords(Instrument instrument, float gain, string pattern) => new(instrument, gain, _ => pattern, (_, chord) => chord.Keys);

    /// <summary>Picks the chord's notes an octave up, numbered 1 to 3 from the lowest.</summary>
    public static Part Arpeggio(Instrument instrument, float gain, string pattern) =>
        new(instrument, gain, _ => pattern, (step, chord) => [chord.Keys[step[0] - '1'] + Notes.Octave]);

    /// <summary>Plays the chord's root (1), third (3), fifth (5) or octave (8).</summary>
    public static Part BassLine(float gain, string pattern) =>
        new(Instruments.Bass, gain, _ => pattern, (step, chord) => [chord.BassKey(step[0] - '0')]);

    /// <summary>Hits a drum: hard at each "x", softly at each "o".</summary>
    public static Part Beat(Func<float[]> drum, float gain, string pattern) => new((_, _) => drum(), gain, _ => pattern, (_, _) => [0]);

    /// <summary>What is struck in one bar of a section, with its start and length as shares of the bar.</summary>
    public IEnumerable<(int Key, float Start, float Length, float Gain)> Strokes(Bar bar, int barIndex)
    {
        var patterns = Pattern(bar).Split('|');
        var steps = patterns[barIndex % patterns.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            var start = (float)index / steps.Length;
            var length = (1f + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) / steps.Length;
            foreach (var key in Keys(step, bar.ChordAt(start)))
            {
                yield return (key, start, length, step == "o" ? Gain / 2 : Gain);
            }
        }
    }
}
