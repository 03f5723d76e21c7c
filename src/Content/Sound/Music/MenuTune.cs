/*
 * Writes the menu's music out as data: a verse and a chorus of eight bars each, and the band that
 * accompanies both. Song plays the verse twice, more fully the second time, and then the chorus.
 * Its initialiser reads the fields above it, so they must stay above.
 */
using static CrosswalkClash.Content.Sound.Music.Part;
using static CrosswalkClash.Content.Sound.Synthesis.Instruments;
using static CrosswalkClash.Content.Sound.Synthesis.Percussion;

namespace CrosswalkClash.Content.Sound.Music;

/// <summary>The menu's music: a swung stroll in F major.</summary>
public static class MenuTune
{
    private static readonly Bar[] Verse =
    [
        new("F6",      "A4  C5  .   F5  -   -   E5  C5"),
        new("Am7",     "E5  -   C5  A4  -   -   .   ."),
        new("Bb6",     "Bb4 D5  .   F5  -   -   G5  F5"),
        new("C7",      "E5  -   D5  C5  -   -   .   ."),
        new("F6",      "A4  C5  .   F5  -   -   E5  F5"),
        new("Dm7",     "A5  -   F5  D5  -   -   C5  D5"),
        new("Gm7 C7",  "F5  -   D5  Bb4 C5  -   E5  -"),
        new("F6",      "F5  -   -   -   .   .   .   ."),
    ];

    private static readonly Bar[] Chorus =
    [
        new("Bbmaj7",  "D5  -   -   F5  A5  -   -   -"),
        new("C7",      "G5  -   -   E5  C5  -   -   ."),
        new("Am7",     "C5  -   -   E5  G5  -   A5  G5"),
        new("Dm7",     "F5  -   -   E5  D5  -   -   ."),
        new("Gm7",     "Bb4 -   -   D5  F5  -   -   -"),
        new("Bbm6",    "G5  -   -   F5  Db5 -   -   ."),
        new("Am7 Dm7", "C5  -   E5  -   F5  -   A5  -"),
        new("Gm7 C7",  "G5  -   F5  D5  C5  -   Bb4 -"),
    ];

    /// <summary>
    /// Patterns of four bars go round twice in a section. In the verse's seventh bar the third
    /// chord pattern strikes at steps 1, 5 and 8, so both Gm7 and C7 are heard.
    /// </summary>
    private static readonly Part[] Band =
    [
        Chords(ElectricPiano, 0.13f, "x - - x - - . . | x - . x - . x - | x - - . x - . x | x - . x - . . ."),
        BassLine(0.36f, "1 - - 1 5 - . 5 | 1 - - . 5 - 3 - | 1 - - 5 1 - - . | 1 - - . 1 - 5 -"),
        Beat(Kick, 0.36f, "x . . o x . . ."),
        Beat(Rim, 0.36f, ". . x . . . x . | . . x . . . x o"),
        Beat(Shaker, 0.22f, "x o x o x o x o"),
    ];

    /// <summary>
    /// A beat lasts 0.6 s, and a swing of 0.62 puts its second half 0.372 s in instead of 0.3. The
    /// strings' "x x" strikes at each half of the bar, which catches both chords where a bar has
    /// two.
    /// </summary>
    public static Song Song { get; } = new("Menu music", BeatsPerMinute: 100, Swing: 0.62f,
    [
        new(Verse, [.. Band, Melody(Marimba, 0.5f)]),
        new(Verse, [.. Band, Melody(Marimba, 0.44f), Melody(Bell, 0.14f, octavesUp: 1), Chords(Strings, 0.06f, "x x")]),
        new(Chorus, [.. Band, Melody(Flute, 0.3f), Arpeggio(Marimba, 0.1f, ". 1 2 3 . 3 2 1"), Chords(Strings, 0.06f, "x x")]),
    ]);
}
