using CrosswalkClash.Content.Sound.Synthesis;

namespace CrosswalkClash.Content.Sound.Music;

/// <summary>Four beats of a tune: the chords that share them evenly, and the melody as a <see cref="Part"/>'s pattern of note names.</summary>
public sealed record Bar(string Chords, string Melody)
{
    public Chord ChordAt(float share)
    {
        var symbols = Chords.Split(' ');
        return new Chord(symbols[(int)(share * symbols.Length)]);
    }
}

/// <summary>Some bars, and who plays them.</summary>
public sealed record Section(Bar[] Bars, Part[] Parts);

/// <summary>Sections played one after another, in a loop. Swing is the share of a beat that its first half takes: 0.5 is straight.</summary>
public sealed record Song(string Name, float BeatsPerMinute, float Swing, Section[] Sections)
{
    private const int BeatsPerBar = 4;

    private float BeatSeconds => 60 / BeatsPerMinute;
    private float BarSeconds => BeatsPerBar * BeatSeconds;
    private float Seconds => Sections.Sum(section => section.Bars.Length) * BarSeconds;

    public AudioClip ToClip() => new(Name, Seconds, Perform);

    private float[] Perform()
    {
        var track = new Track(Seconds, loops: true);

        // Most notes come round many times; making each only once is what keeps a song quick to synthesise.
        var made = new Dictionary<(Instrument, int Key, float Length), float[]>();
        var bars = Sections.SelectMany(section => section.Bars.Select((bar, index) => (bar, index, section.Parts)));
        foreach (var (barsBefore, (bar, index, parts)) in bars.Index())
        {
            foreach (var part in parts)
            {
                foreach (var (key, start, length, gain) in part.Strokes(bar, index))
                {
                    var held = SecondsInto(start + length) - SecondsInto(start);
                    var note = (part.Instrument, key, MathF.Round(held, 3));
                    if (!made.TryGetValue(note, out var sound))
                    {
                        made[note] = sound = part.Instrument(Notes.Hertz(key), held);
                    }

                    track.Add(sound, gain, (double)barsBefore * BarSeconds + SecondsInto(start));
                }
            }
        }

        return track.Reverb(tailSeconds: 1.1f, gain: 0.17f).Master();
    }

    private float SecondsInto(float shareOfBar)
    {
        var beats = shareOfBar * BeatsPerBar;
        return (MathF.Floor(beats) + Envelope.Through(beats % 1, 0, Swing, 1)) * BeatSeconds;
    }
}
