namespace Engine;

/// <summary>How a renderer is shaded. Its colour multiplies the renderer's own; alpha below 1 shows through.</summary>
public sealed class Material : EngineObject
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Shows at full brightness, like a lamp.</summary>
    public bool IsUnlit { get; init; }
}
