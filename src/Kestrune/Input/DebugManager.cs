/*
 * Formats tagged messages and hands them to the engine's log at one of three levels. The first
 * component to wake becomes Instance and survives scene loads, while one that finds an Instance
 * destroys its own object. The three log methods share Write, so IsDebugEnabled silences warnings
 * and errors too.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.InputLibrary;

/// <summary>Writes log lines that carry the library's tag and the place they came from.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance { get => field.OrNull(); private set; }

    public bool IsDebugEnabled { get; set; } = true;

    /// <summary>
    /// The compiler fills in the last three arguments at the place of the call, so callers pass the
    /// message alone.
    /// </summary>
    public void Log(string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0) =>
        Write(Engine.Log.Info, message, file, member, line);

    public void LogWarning(
        string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0) =>
        Write(Engine.Log.Warning, message, file, member, line);

    public void LogError(
        string message, [CallerFilePath] string file = "", [CallerMemberName] string member = "", [CallerLineNumber] int line = 0) =>
        Write(Engine.Log.Error, message, file, member, line);

    protected override void Awake()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
    }

    private void Write(Action<string> write, string message, string file, string member, int line)
    {
        if (IsDebugEnabled)
        {
            write($"[InputLibrary] {message}\n({Path.GetFileName(file)}::{member} at line {line})");
        }
    }
}
