using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>One flat JSON object on disk, replaced atomically, with the previous version kept as the last good copy.</summary>
internal sealed class SaveFile(string folder, Action<LogEntry> log)
{
    private readonly string _path = Path.Combine(folder, "save.json");
    private readonly string _lastGoodPath = Path.Combine(folder, "save.previous.json");
    private readonly string _draftPath = Path.Combine(folder, "save.draft.json");
    private bool _holdsDamagedFile;
    private bool _isFailing;

    public Dictionary<string, object> Read()
    {
        // The writer's first use takes as long as a frame, so it is got over with while the game loads.
        ToJson(new() { ["warm-up"] = 0d });
        if (!File.Exists(_path))
        {
            return [];
        }

        if (TryParse(_path) is { } values)
        {
            return values;
        }

        var lastGood = TryParse(_lastGoodPath);
        _holdsDamagedFile = true;
        var whereabouts = "where it is";
        TryOnDisk(() => whereabouts = $"as {SetDamagedFileAside()}");
        var outcome = lastGood is null ? "starting afresh" : "using the last good copy";
        log(new(LogLevel.Warning, $"The save file {_path} is damaged and is kept {whereabouts}; {outcome}."));
        if (lastGood is not null && !_holdsDamagedFile)
        {
            TryWrite(lastGood);
        }

        return lastGood ?? [];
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

    private static Dictionary<string, object>? TryParse(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                {
                    values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
                }
            }

            return values;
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

    private string SetDamagedFileAside()
    {
        var name = Enumerable.Range(1, int.MaxValue).Select(number => $"save.damaged-{number}.json").First(free => !Path.Exists(Path.Combine(folder, free)));
        File.Move(_path, Path.Combine(folder, name));
        _holdsDamagedFile = false;
        return name;
    }

    private void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        if (_holdsDamagedFile)
        {
            SetDamagedFileAside();
        }

        File.WriteAllBytes(_draftPath, ToJson(values));
        if (File.Exists(_path))
        {
            File.Replace(_draftPath, _path, _lastGoodPath);
        }
        else
        {
            File.Move(_draftPath, _path);
        }
    }
}
