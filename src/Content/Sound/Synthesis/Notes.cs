namespace CrosswalkClash.Content.Sound.Synthesis;

/// <summary>Note names such as "C5", "F#4" and "Bb3", as keys counted in semitones with middle C ("C4") at 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";

    public static int Key(string name) => PitchClass(name[..^1]) + Octave * (name[^1] - '0' + 1);

    /// <summary>The semitones from C up to a note named without its octave.</summary>
    public static int PitchClass(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Keyboard.IndexOf(name[0]),
        [_, '#'] => PitchClass(name[..1]) + 1,
        [_, 'b'] => PitchClass(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    public static float Hertz(string name) => Hertz(Key(name));
}
