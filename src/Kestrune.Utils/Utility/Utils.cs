namespace Kestrune.Utility;

/// <summary>Small functions on vectors, scales and texts.</summary>
public static class Utils
{
    public static Vector3 RandomDirection(this Vector3 _) => new(Rng.Value, Rng.Value, 0);

    public static Vector2 RandomDireciton(this Vector2 _) => new(Rng.Value, Rng.Value);

    public static Vector3 MultiplyVectors(Vector3 a, Vector3 b) => a * b;

    public static Vector3 MultiplyVectors(Vector3Int a, Vector3 b) => new Vector3(a.X, a.Y, a.Z) * b;

    public static Vector3Int MultiplyVectors(Vector3Int a, Vector3Int b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector2 MultiplyVectors(Vector2 a, Vector2 b) => a * b;

    public static Vector2Int MultiplyVectors(Vector2Int a, Vector2Int b) => new(a.X * b.X, a.Y * b.Y);

    public static Vector3Int XYtoXZ(this Vector2Int vector) => new(vector.X, 0, vector.Y);

    public static Vector3 XYtoXZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>A point inside a sphere, or on its surface.</summary>
    public static Vector3 GetRandomPosition(Vector3 spawnPoint, float spawnRadius, bool spawnInSphere) =>
        spawnPoint + spawnRadius * (spawnInSphere ? Rng.InsideUnitSphere : Rng.OnUnitSphere);

    /// <summary>A point inside a circle, or on its rim.</summary>
    public static Vector2 GetRandomPosition(Vector2 spawnPoint, float spawnRadius, bool spawnInCircle)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return spawnPoint + spawnRadius * (spawnInCircle ? Rng.InsideUnitCircle : new Vector2(sin, cos));
    }

    /// <summary>Where a world point is seen, in an interface rectangle's space; on the screen if that is scaled flat.</summary>
    public static Vector2 WorldToScreenSpace(Vector3 worldPos, OrthographicCamera cam, RectTransform area)
    {
        var screenPoint = cam.WorldToScreen(worldPos).XY();
        return area.ScreenToLocal(screenPoint) ?? screenPoint;
    }

    /// <summary>Multiplies the scale.</summary>
    public static void ScaleObject(this SceneObject objectToScale, float scaleAmount) => objectToScale.Transform.LocalScale *= scaleAmount;

    /// <summary>Replaces the scale.</summary>
    public static void ScaleObject(this SceneObject objectToScale, Vector3 scaleVector) => objectToScale.Transform.LocalScale = scaleVector;

    public static void ScaleObjectsList(this List<SceneObject> objectsToScale, float scaleAmount) =>
        objectsToScale.ForEach(each => each.ScaleObject(scaleAmount));

    public static void ScaleObjectsList(this List<SceneObject> objectsToScale, Vector3 scaleVector) =>
        objectsToScale.ForEach(each => each.ScaleObject(scaleVector));

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string FormatTime(float timeInSeconds)
    {
        var time = TimeSpan.FromSeconds(timeInSeconds);
        return $"{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>A whole number with a letter for its magnitude, whatever its sign.</summary>
    public static string FormatShort(float value)
    {
        var (scaled, suffix) = NumberFormatExtensions.Shorten(value);
        return $"{scaled:0}{suffix}";
    }
}
