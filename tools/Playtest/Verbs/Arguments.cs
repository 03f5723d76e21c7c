/*
 * Consumes command-line words from one shared list: whatever is taken is removed, so anything left
 * at the end is an error. Bad input ends in a UsageException.
 */
namespace CrosswalkClash.Playtest.Verbs;

/// <summary>The words after the verb. A verb takes its options, then its plain words, and then calls <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public string? Option(string name)
    {
        var at = _words.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        var value = _words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.");
        // Name and value go together: '--seed 7 out' leaves 'out'.
        _words.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int otherwise) => Option(name) switch
    {
        null => otherwise,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not '{text}'."),
    };

    public string Word(string meaning)
    {
        // Takes whatever stands first, even an option not yet consumed, which is why options must
        // be read earlier.
        var word = _words.FirstOrDefault() ?? throw new UsageException($"{meaning} is missing.");
        _words.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (_words.Count > 0)
        {
            throw new UsageException($"'{_words[0]}' is not understood.");
        }
    }
}
