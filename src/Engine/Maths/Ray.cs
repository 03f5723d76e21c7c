namespace Engine;

/// <summary>A half line; <see cref="Direction"/> has length 1, or 0 for a ray that hits nothing.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
