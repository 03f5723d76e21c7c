/*
 * Parse walks the text once and turns it into letters, while TryApply takes out the tags it knows.
 * Opening tags push on a stack and closing tags pop, so the tops give the current size and colour,
 * and nested tags restore the outer value. The stacks belong to the instance, so two threads must
 * not share one.
 */
using System.Globalization;

namespace Engine.Desktop;

/// <summary>A character with its size, the colour that a tag gave it, and its pen position once it is laid out.</summary>
internal record struct Letter(char Character, float Size, Color? Color, Vector2 Position = default);

/// <summary>Reads the size and colour tags of a label. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichText
{
    private readonly Stack<float> _sizes = [];
    private readonly Stack<Color> _colors = [];

    public void Parse(ReadOnlySpan<char> text, float fontSize, List<Letter> letters)
    {
        _sizes.Clear();
        _colors.Clear();
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // For "<size=20>" the closing bracket is at 8, the tag is the 7 characters between,
            // and adding 8 lands on the bracket, which the loop then steps past. An unknown tag
            // gives up only its "<" as a letter, and reading goes on right behind it.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && TryApply(text.Slice(i + 1, length - 1)))
            {
                i += length;
            }
            else
            {
                letters.Add(new(text[i], _sizes.Count > 0 ? _sizes.Peek() : fontSize, _colors.Count > 0 ? _colors.Peek() : null));
            }
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out _) => Color.Hex(name.ToString()),
        _ => null,
    };

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "/size":
                // A closing tag with nothing open changes nothing, yet is still taken out of the
                // text.
                _sizes.TryPop(out _);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // NumberStyles.None accepts bare digits only, so "size=-5" and "size=1.5" stay visible
            // as text.
            case var _ when tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], NumberStyles.None, null, out var size):
                _sizes.Push(size);
                return true;
            case var _ when tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } color:
                _colors.Push(color);
                return true;
            default:
                return false;
        }
    }
}
