using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Places the letters of one label round the middle of its rectangle, and again only when something has changed.</summary>
/// <param name="advance">How far a character moves the pen before a given next one, in ems.</param>
internal sealed class TextLayout(Func<char, char, float> advance, float capHeight)
{
    private const float LineSpacing = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.05f;

    private readonly RichText _tags = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private (string Text, Vector2 Room)? _laidOut;

    public ReadOnlySpan<Letter> Arrange(Label label, Vector2 room)
    {
        if (_laidOut != (label.Text, room))
        {
            _laidOut = (label.Text, room);
            _tags.Parse(label.Text, label.FontSize, _letters);
            Place(label.Alignment, room.X, Fit(label, room));
        }

        return CollectionsMarshal.AsSpan(_letters);
    }

    /// <summary>Breaks the text into lines at the largest scale at which it fits. A side without length sets no limit.</summary>
    private float Fit(Label label, Vector2 room)
    {
        room = new(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            var size = BreakLines(label.Wraps ? room.X / scale : float.PositiveInfinity, label.FontSize);
            var fitting = MathF.Min(room.X / size.X, room.Y / size.Y);
            if (fitting >= scale || !label.Wraps || scale < SmallestScale)
            {
                return MathF.Min(scale, fitting);
            }
        }
    }

    private Vector2 BreakLines(float widest, float emptyLineSize)
    {
        _lines.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start <= _letters.Count; start = _lines[^1].End + 1)
        {
            var line = TakeLine(start, widest);
            var em = line.Size > 0 ? line.Size : emptyLineSize;
            size = new(MathF.Max(size.X, line.Width), size.Y + em * (start == 0 ? 1 : LineSpacing));
            _lines.Add(line with { Size = em });
        }

        return size;
    }

    /// <summary>As many whole words as fit, and never fewer than one.</summary>
    private Line TakeLine(int start, float widest)
    {
        Line? fitted = null;
        var (width, size) = (0f, 0f);
        for (var i = start; ; i++)
        {
            var character = CharacterAt(i);
            if (character is ' ' or '\n')
            {
                if (width > widest && fitted is { } shorter)
                {
                    return shorter;
                }

                fitted = new(start, i, width, size);
                if (character == '\n')
                {
                    return fitted.Value;
                }
            }

            (width, size) = (width + WidthAt(i), MathF.Max(size, _letters[i].Size));
        }
    }

    // The block is centred from the top of its first capitals to its last baseline, which is how the eye judges it.
    private void Place(TextAlignment alignment, float width, float scale)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var depth = 0f;
        foreach (var line in _lines)
        {
            depth += line.Size * scale * (line.Start == 0 ? capHeight : LineSpacing);
            var x = alignment switch
            {
                TextAlignment.Left => -width / 2,
                TextAlignment.Right => width / 2 - line.Width * scale,
                _ => -line.Width * scale / 2,
            };
            for (var i = line.Start; i < line.End; i++)
            {
                (letters[i].Size, letters[i].Position) = (letters[i].Size * scale, new(x, -depth));
                x += WidthAt(i);
            }
        }

        foreach (ref var letter in letters)
        {
            letter.Position += new Vector2(0, depth / 2);
        }
    }

    private char CharacterAt(int index) => index < _letters.Count ? _letters[index].Character : '\n';

    private float WidthAt(int index) => advance(CharacterAt(index), CharacterAt(index + 1)) * _letters[index].Size;

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
