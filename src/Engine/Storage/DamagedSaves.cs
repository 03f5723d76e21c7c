namespace Engine;

/// <summary>Keeps whatever the store could not read beside the save, under numbered names, so that no write ever destroys it.</summary>
internal sealed class DamagedSaves(string folder)
{
    private readonly Queue<string> _pathsToMove = [];
    private string? _textAsFound;
    private bool _isTextWanted;

    /// <summary>The name that was given out last.</summary>
    public string? LastName { get; private set; }

    public void MarkUnreadable(string path) => _pathsToMove.Enqueue(path);

    /// <summary>Holds on to the text of a save that could be read, in case one of its values turns out to be of no use.</summary>
    public void Remember(string text) => _textAsFound = text;

    public void MarkPartlyUnreadable() => _isTextWanted = true;

    public void SetAside()
    {
        if (_isTextWanted && _textAsFound is not null)
        {
            File.WriteAllText(NextPath(), _textAsFound);
            _textAsFound = null;
        }

        for (; _pathsToMove.TryPeek(out var path); _pathsToMove.Dequeue())
        {
            if (Path.Exists(path))
            {
                // This moves a file too, and a folder may be standing in the file's place.
                Directory.Move(path, NextPath());
            }
        }
    }

    private string NextPath()
    {
        LastName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"save.damaged-{number}.json")
            .First(free => !Path.Exists(Path.Combine(folder, free)));
        return Path.Combine(folder, LastName);
    }
}
