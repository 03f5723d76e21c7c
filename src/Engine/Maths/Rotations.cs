namespace Engine;

/// <summary>Rotations in the world's terms: y up, +z forward, Euler degrees applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        var radians = looksStraightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * (180 / MathF.PI);
    }

    /// <summary>The Euler angles that point the forward axis along a direction, without roll.</summary>
    public static Vector3 LookAngles(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return new Vector3(MathF.Atan2(-direction.Y, level), MathF.Atan2(direction.X, direction.Z), 0) * (180 / MathF.PI);
    }

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var alignment = Vector3.Dot(from, to);
        if (alignment > -0.99999f)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alignment));
        }

        var axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return new Quaternion(axis.Normalized(), 0);
    }
}
