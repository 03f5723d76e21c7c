/*
 * Collects named numbers in the order they are first noted, rounds them for both console and JSON,
 * and overwrites a name noted again.
 */
using System.Text.Json;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>The benchmark's results. Each is printed as it comes.</summary>
public sealed class Figures
{
    private readonly OrderedDictionary<string, double> _values = [];

    public void Note(string name, double value, string remark)
    {
        // For example, 12.346 is kept as 12.35 and 1234.6 as 1235.
        _values[name] = Math.Round(value, value < 100 ? 2 : 0);
        Console.WriteLine($"{name,-17}{_values[name],8}  {remark}");
    }

    public string ToJson() => JsonSerializer.Serialize(_values);
}
