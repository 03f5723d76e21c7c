namespace Engine.Desktop;

/// <summary>A view without perspective; <paramref name="HalfSize"/> is half of what it takes in, in world units.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, Vector2 HalfSize)
{
    private const float DepthRange = OrthographicCamera.FarClip - OrthographicCamera.NearClip;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Matrix4x4 Projection =>
        Matrix4x4.CreateTranslation(0, 0, -OrthographicCamera.NearClip) * Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1 / DepthRange);

    /// <summary>From the world to the game's screen, with a depth from 0 to 1.</summary>
    public Matrix4x4 ToScreen =>
        View * Projection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(Screen.Size / 2, 1));

    public static Viewpoint Of(OrthographicCamera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, Screen.Size / 2 / camera.PixelsPerUnit);

    /// <summary>Whether any of a box may show on the screen.</summary>
    public static bool IsInSight(Bounds box, in Matrix4x4 toScreen)
    {
        var reach = Vector4.Abs(toScreen.X) * box.Extents.X + Vector4.Abs(toScreen.Y) * box.Extents.Y + Vector4.Abs(toScreen.Z) * box.Extents.Z;
        var gap = Vector2.Abs(Vector3.Transform(box.Center, toScreen).XY() - Screen.Size / 2) - reach.AsVector2() - Screen.Size / 2;
        return gap.X < 0 && gap.Y < 0;
    }
}
