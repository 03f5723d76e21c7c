namespace Desktop.Tests;

/// <summary>A test that needs a virtual screen. Without one it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Array.Find(["Xvfb", "xdotool"], tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = $"{missing} is not installed, so no window can be tested.";
        }
    }
}
