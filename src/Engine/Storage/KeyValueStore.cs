namespace Engine;

/// <summary>Saved numbers and texts by key. A missing key, or one of another type, reads as its default.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, object> _values;
    private readonly SaveFile? _file;
    private bool _hasUnsavedChanges;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore() => _values = [];

    /// <summary>The store kept in a folder, which is made if it is missing.</summary>
    public KeyValueStore(string folder, Action<LogEntry> log)
    {
        _file = new SaveFile(folder, log);
        _values = _file.Read();
    }

    public static KeyValueStore Current => Run.Current.Settings.Store;

    public int GetInt(string key, int defaultValue = 0) => AsInt(_values.GetValueOrDefault(key)) ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => AsFloat(_values.GetValueOrDefault(key)) ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, (double)value, static old => AsInt(old) is not null);

    public void SetFloat(string key, float value) => Set(key, (double)value, static old => AsFloat(old) is not null);

    public void SetString(string key, string value) => Set(key, value, static old => old is string);

    public void DeleteAll()
    {
        _values.Clear();
        _hasUnsavedChanges = true;
    }

    /// <summary>Writes the store if it has changed. After a failed write the next save tries again.</summary>
    public void Save()
    {
        if (_hasUnsavedChanges && _file is not null)
        {
            _hasUnsavedChanges = !_file.TryWrite(_values);
        }
    }

    private static int? AsInt(object? value) =>
        value is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number) ? (int)number : null;

    private static float? AsFloat(object? value) => value is double number && float.IsFinite((float)number) ? (float)number : null;

    private void Set(string key, object value, Func<object, bool> isOfSameType)
    {
        // What could not be read may still mean something to a person.
        if (_values.TryGetValue(key, out var old) && !isOfSameType(old))
        {
            _file?.Damaged.MarkPartlyUnreadable();
        }

        _hasUnsavedChanges |= !value.Equals(old);
        _values[key] = value;
    }
}
