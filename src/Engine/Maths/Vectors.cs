namespace Engine;

/// <summary>Small additions to the standard vector types.</summary>
public static class Vectors
{
    /// <summary>The direction of a vector, or zero for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length < 0.00001f ? Vector3.Zero : vector / length;
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
