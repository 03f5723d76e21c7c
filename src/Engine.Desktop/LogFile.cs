/*
 * Entries from all threads pass through one lock, which keeps their lines whole and guards the
 * file and the closed flag. The first entry opens the file. Dispose or a failed write sets the
 * flag, after which warnings and errors still reach the terminal.
 */
using System.Text;

namespace Engine.Desktop;

/// <summary>Writes every line of this run's log to a file, and warnings and errors to the terminal too. Any thread may write.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private readonly Lock _lock = new();
    private readonly string _path = Path.Combine(folder, "log.txt");
    private FileStream? _file;
    private bool _isClosed;

    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            if (entry.Level != LogLevel.Info)
            {
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
            }

            if (!_isClosed)
            {
                Append($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}{Environment.NewLine}");
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isClosed = true;
            _file?.Dispose();
        }
    }

    private void Append(string line)
    {
        try
        {
            if (_file is null)
            {
                Directory.CreateDirectory(folder);
                // Create empties a log left by an earlier run, and a buffer size of 0 passes each
                // line to the system at once, so that a crash does not lose it.
                _file = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            }

            _file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Giving up after the first failure keeps this warning from being printed for every
            // later entry.
            _isClosed = true;
            Console.Error.WriteLine($"{LogLevel.Warning}: The log cannot be written to {_path}: {exception.Message}");
        }
    }
}
