namespace Engine;

/// <summary>A line in the world, for a developer's eyes.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Keeps short-lived lines for a tool to show. The window does not draw them.</summary>
public static class DebugLines
{
    private static readonly PerRun<Dictionary<DebugLine, double>> EndTimes = new(() => []);

    public static Dictionary<DebugLine, double>.KeyCollection Visible
    {
        get
        {
            foreach (var (line, end) in EndTimes.Value)
            {
                if (end < Time.Now)
                {
                    EndTimes.Value.Remove(line);
                }
            }

            return EndTimes.Value.Keys;
        }
    }

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds) => EndTimes.Value[new(from, to, color)] = Time.Now + seconds;
}
