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
}
