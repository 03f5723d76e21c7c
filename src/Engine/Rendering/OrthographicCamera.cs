namespace Engine;

/// <summary>Looks along its transform's forward axis, without perspective.</summary>
public sealed class OrthographicCamera : Component
{
    public const float NearClip = 0.3f;
    public const float FarClip = 400;

    /// <summary>The camera that the current scene is seen through.</summary>
    public static OrthographicCamera? Main { get => field.OrNull(); private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new(Screen.Size / 2 + seen.XY() * PixelsPerUnit, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        Transform.Position + Vector3.Transform(new Vector3((point - Screen.Size / 2) / PixelsPerUnit, distance), Transform.Rotation);

    public Ray ScreenRay(Vector2 point) => new(ScreenToWorld(point, NearClip), Transform.Forward);

    protected internal override void OnEnable() => Main = this;
}
