using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>One flat JSON object on disk, replaced atomically, with the previous version kept as the last good copy.</summary>
internal sealed class SaveFile(string folder, Action<LogEntry> log)
{
    private readonly string _path = Path.Combine(folder, "save.json");
    private readonly string _lastGoodPath = Path.Combine(folder, "save.previous.json");
    private readonly string _draftPath = Path.Combine(folder, "save.draft.json");
    private bool _isFailing;
    private bool _hasMadeLastGood;

    public DamagedSaves Damaged { get; } = new(folder);

    public Dictionary<string, object> Read()
    {
        // The writer's first use takes as long as a frame, so it is got over with while the game loads.
        ToJson(new() { ["warm-up"] = 0d });

        // A whole draft with no file beside it is a save that was cut off at its very last step.
        if (!Path.Exists(_path) && TryParse(_draftPath) is not null)
        {
            TryOnDisk(() => File.Move(_draftPath, _path));
        }

        var lastGood = ReadOrMark(_lastGoodPath);
        if (!Path.Exists(_path))
        {
            return [];
        }

        if (ReadOrMark(_path) is { } contents)
        {
            return Adopt(contents);
        }

        var values = lastGood is null ? [] : Adopt(lastGood);
        var whereabouts = TryOnDisk(() => Write(values)) is null ? $"as {Damaged.LastName}" : "where it is";
        var outcome = lastGood is null ? "starting afresh" : "using the last good copy";
        log(new(LogLevel.Warning, $"The save file {_path} is damaged and is kept {whereabouts}; {outcome}."));
        return values;
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        var failure = TryOnDisk(() => Write(values));
        if (failure is not null && !_isFailing)
        {
            log(new(LogLevel.Warning, $"Progress could not be saved to {_path}: {failure.Message}"));
        }

        _isFailing = failure is not null;
        return !_isFailing;
    }

    private static Exception? TryOnDisk(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    private static Contents? TryParse(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var (text, isComplete) = (File.ReadAllText(path), true);
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = entry.Value.GetString()!;
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                {
                    values[entry.Name] = entry.Value.GetDouble();
                }
                else
                {
                    isComplete = false;
                }
            }

            return new(text, values, isComplete);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> ToJson(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is string text)
            {
                json.WriteString(key, text);
            }
            else if (double.IsFinite((double)value))
            {
                json.WriteNumber(key, (double)value);
            }
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private Contents? ReadOrMark(string path)
    {
        var contents = TryParse(path);
        if (contents is null && Path.Exists(path))
        {
            Damaged.MarkUnreadable(path);
        }

        return contents;
    }

    private Dictionary<string, object> Adopt(Contents contents)
    {
        Damaged.Remember(contents.Text);
        if (!contents.IsComplete)
        {
            Damaged.MarkPartlyUnreadable();
        }

        return contents.Values;
    }

    // The draft is whole before anything else is touched, so being killed between any two steps loses nothing.
    private void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        WriteDraft(ToJson(values));
        Damaged.SetAside();
        if (File.Exists(_path))
        {
            File.Replace(_draftPath, _path, _lastGoodPath);
            _hasMadeLastGood = true;
        }
        else
        {
            File.Move(_draftPath, _path);
        }
    }

    // The copy that is about to be dropped is written over. To put a new file in an old one's place, a disk takes ten times as long.
    private void WriteDraft(ReadOnlySpan<byte> json)
    {
        if (_hasMadeLastGood && File.Exists(_lastGoodPath))
        {
            File.Move(_lastGoodPath, _draftPath, overwrite: true);
        }

        _hasMadeLastGood = false;
        using var draft = File.OpenHandle(_draftPath, FileMode.OpenOrCreate, FileAccess.Write);
        RandomAccess.Write(draft, json, fileOffset: 0);
        if (RandomAccess.GetLength(draft) > json.Length)
        {
            RandomAccess.SetLength(draft, json.Length);
        }
    }

    /// <summary>What a file holds. It is not complete if it has entries that are neither numbers nor texts.</summary>
    private sealed record Contents(string Text, Dictionary<string, object> Values, bool IsComplete);
}
