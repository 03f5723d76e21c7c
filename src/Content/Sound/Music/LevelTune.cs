/*
 * Writes the level's music out as data: three strips of eight bars, and the parts that play over
 * them. Song sets them in order as verse, verse, chorus and bridge, and its ToClip makes the
 * looping clip. Bars are counted from 0 again in each section, so patterns of several bars restart
 * there.
 */
using static CrosswalkClash.Content.Sound.Music.Part;
using static CrosswalkClash.Content.Sound.Synthesis.Instruments;
using static CrosswalkClash.Content.Sound.Synthesis.Percussion;

namespace CrosswalkClash.Content.Sound.Music;

/// <summary>A level's music: a brisk chase in A minor.</summary>
public static class LevelTune
{
    /// <summary>
    /// Each melody has eight steps, so a step is half a beat. A hold cannot cross into the next
    /// bar, because lengths are counted within one bar. "Dm E" changes chord at the fifth step.
    /// </summary>
    private static readonly Bar[] Verse =
    [
        new("Am",    "A4  .   A4  C5  E5  -   D5  C5"),
        new("F",     "A4  -   .   A4  C5  -   A4  ."),
        new("C",     "G4  .   G4  C5  E5  -   G5  E5"),
        new("G",     "D5  -   -   B4  D5  -   .   ."),
        new("Am",    "A4  .   A4  C5  E5  -   D5  E5"),
        new("F",     "A5  -   .   G5  F5  -   C5  F5"),
        new("Dm E",  "D5  -   F5  D5  E5  -   G#4 B4"),
        new("Am",    "A4  -   -   -   .   .   .   ."),
    ];

    private static readonly Bar[] Chorus =
    [
        new("F",     "A5  -   -   A5  -   -   G5  F5"),
        new("G",     "G5  -   -   D5  -   -   .   D5"),
        new("Em",    "G5  -   -   G5  -   -   E5  D5"),
        new("Am",    "E5  -   -   C5  -   -   .   C5"),
        new("Dm",    "F5  -   -   F5  -   -   E5  D5"),
        new("G",     "D5  -   -   G5  -   -   A5  B5"),
        new("C",     "C6  -   -   G5  -   -   E5  G5"),
        new("E7",    "G#5 -   -   E5  -   -   D5  B4"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("Am",    "E5  -   .   E5  -   .   C5  -"),
        new("Am",    ".   .   A4  C5  E5  D5  C5  ."),
        new("F",     "F5  -   .   F5  -   .   C5  -"),
        new("F",     ".   .   A4  C5  F5  E5  C5  ."),
        new("Dm",    "F5  -   .   F5  -   .   D5  -"),
        new("Dm",    ".   .   A4  D5  F5  G5  A5  ."),
        new("Esus4", "B5  -   .   A5  -   .   E5  -"),
        new("E",     "G#5 -   E5  -   B4  -   G#4 -"),
    ];

    /// <summary>
    /// Eight patterns for eight bars, so the cymbal sounds only on a section's first beat. A longer
    /// section would hear it again at its ninth bar.
    /// </summary>
    private static readonly Part Crash = Beat(Cymbal, 0.2f, "x | . | . | . | . | . | . | .");
    /// <summary>
    /// Sixteen steps make this twice as fast as the melody. The digits pick from the chord's three
    /// keys, so only 1 to 3 will do.
    /// </summary>
    private static readonly Part Ripple = Arpeggio(Pluck, 0.09f, "1 2 3 2 1 2 3 2 1 2 3 2 1 3 2 3");

    private static readonly Part[] Band =
    [
        Chords(Pluck, 0.15f, ". x . x . x . x"),
        BassLine(0.34f, "1 1 8 1 1 8 1 5"),
        Beat(Kick, 0.45f, "x x x x"),
        Beat(Snare, 0.5f, ". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o"),
        Beat(Hat, 0.3f, "o . x o o . x . o . x o o . x o"),
    ];

    /// <summary>
    /// The last two patterns of the snare build a roll out of the bridge: four soft hits, then
    /// eighths, then sixteenths that turn hard for the last beat.
    /// </summary>
    private static readonly Part[] HalfTimeBand =
    [
        Chords(Strings, 0.1f, "x"),
        BassLine(0.34f, "1 - - 1 - - 5 -"),
        Beat(Kick, 0.45f, "x . . x . . . . | x . . x . . o ."),
        Beat(Clap, 0.55f, ". . x ."),
        Beat(Hat, 0.3f, "x o x o x o x o"),
        Beat(Tom, 0.3f, ". | . | . | . . . . . o x x"),
        Beat(Snare, 0.42f, ". | . | . | . | . | . | o o o o | o . o . o . o . o o o o x x x x"),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the bars and parts it
    /// reads. At 144 beats a minute a bar lasts 1.67 s, and the 32 bars about 53 s.
    /// </summary>
    public static Song Song { get; } = new("Level music", BeatsPerMinute: 144, Swing: 0.5f,
    [
        new(Verse, [.. Band, Crash, Melody(Reed, 0.36f)]),
        new(Verse, [.. Band, Ripple, Melody(Reed, 0.34f), Melody(Bell, 0.14f, octavesUp: 1)]),
        new(Chorus,
        [
            .. Band, Crash, Ripple, Melody(Brass, 0.4f), Melody(Brass, 0.16f, octavesUp: -1),
            Chords(Strings, 0.08f, "x"), Beat(OpenHat, 0.12f, ". x . x . x . x"),
        ]),
        new(Bridge, [.. HalfTimeBand, Crash, Melody(Marimba, 0.55f)]),
    ]);
}
