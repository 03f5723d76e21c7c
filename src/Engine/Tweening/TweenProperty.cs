/*
 * Binds what a tween can change to a reader, a writer and a set of channels, so that the same
 * tween code moves a position, a colour or a slider. Tweens passes one of these shared instances
 * to Tweener; TweenState takes its start value through Read when the tween begins, then calls
 * Write with each new value. Its Begin compares channels to decide which older tweens of the same
 * target fall silent.
 */
namespace Engine;

/// <summary>What a tween writes. Of two tweens on the same channels of one target, the newer wins.</summary>
[Flags]
internal enum Channels
{
    /// <summary>
    /// X, Y and Z must stay the three lowest bits, in this order, since Axis computes them as 1
    /// &lt;&lt; axis: axis 2 gives 4, which is Z.
    /// </summary>
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    Rotation = 8,
    Scale = 16,
    Alpha = 32,
    /// <summary>
    /// Alpha is included, so a newer colour tween silences an older fade (32 &amp; ~96 is 0). A
    /// newer fade leaves the colour tween running (96 &amp; ~32 is 64) and writes its alpha after
    /// it.
    /// </summary>
    Color = 64 | Alpha,
    Amount = 128,
}

/// <summary>A property that can be tweened, read and written as four floats.</summary>
internal sealed record TweenProperty(Channels Channels, Func<EngineObject, Vector4> Read, Action<EngineObject, Vector4> Write)
{
    public static readonly TweenProperty Position = Vector(Channels.Position, t => t.Position, (t, v) => t.Position = v);
    public static readonly TweenProperty LocalPosition = Vector(Channels.Position, t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    public static readonly TweenProperty Scale = Vector(Channels.Scale, t => t.LocalScale, (t, v) => t.LocalScale = v);
    public static readonly TweenProperty Angles = Vector(Channels.Rotation, t => t.EulerAngles, (t, v) => t.EulerAngles = v);
    public static readonly TweenProperty LocalAngles = Vector(Channels.Rotation, t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);
    public static readonly TweenProperty Rotation = Of<Transform>(Channels.Rotation, t => t.Rotation.AsVector4(), (t, v) => t.Rotation = v.AsQuaternion());

    public static readonly TweenProperty LocalRotation =
        Of<Transform>(Channels.Rotation, t => t.LocalRotation.AsVector4(), (t, v) => t.LocalRotation = v.AsQuaternion());

    /// <summary>
    /// Static fields are set in textual order, so Position has to stand above the axes made from
    /// it. Otherwise Axis would capture null, and the first read would throw.
    /// </summary>
    public static readonly TweenProperty X = Axis(Position, 0);
    public static readonly TweenProperty Y = Axis(Position, 1);
    public static readonly TweenProperty Z = Axis(Position, 2);
    public static readonly TweenProperty LocalX = Axis(LocalPosition, 0);
    public static readonly TweenProperty LocalY = Axis(LocalPosition, 1);

    public static readonly TweenProperty Anchored =
        Of<RectTransform>(Channels.X | Channels.Y, t => t.AnchoredPosition.AsVector4(), (t, v) => t.AnchoredPosition = v.AsVector2());

    public static readonly TweenProperty AnchoredX = Axis(Anchored, 0);
    public static readonly TweenProperty GraphicColor = Of<Graphic>(Channels.Color, g => g.Color.ToVector(), (g, v) => g.Color = Color.FromVector(v));
    public static readonly TweenProperty MaterialColor = Of<Material>(Channels.Color, m => m.Color.ToVector(), (m, v) => m.Color = Color.FromVector(v));
    public static readonly TweenProperty GraphicAlpha = Number<Graphic>(Channels.Alpha, g => g.Color.A, (g, v) => g.Color = g.Color.WithAlpha(v));
    public static readonly TweenProperty GroupAlpha = Number<CanvasGroup>(Channels.Alpha, g => g.Alpha, (g, v) => g.Alpha = v);
    public static readonly TweenProperty Fill = Number<Image>(Channels.Amount, i => i.FillAmount, (i, v) => i.FillAmount = v);
    public static readonly TweenProperty SliderValue = Number<Slider>(Channels.Amount, s => s.Value, (s, v) => s.Value = v);
    public static readonly TweenProperty CameraSize = Number<OrthographicCamera>(Channels.Amount, c => c.Size, (c, v) => c.Size = v);

    /// <summary>
    /// The casts throw if the target is not a T. The typed extension methods in Tweens keep target
    /// and property matched.
    /// </summary>
    private static TweenProperty Of<T>(Channels channels, Func<T, Vector4> read, Action<T, Vector4> write) where T : EngineObject =>
        new(channels, target => read((T)target), (target, value) => write((T)target, value));

    private static TweenProperty Vector(Channels channels, Func<Transform, Vector3> read, Action<Transform, Vector3> write) =>
        Of<Transform>(channels, target => read(target).AsVector4(), (target, value) => write(target, value.AsVector3()));

    private static TweenProperty Number<T>(Channels channels, Func<T, float> read, Action<T, float> write) where T : EngineObject =>
        Of<T>(channels, target => new(read(target)), (target, value) => write(target, value.X));

    /// <summary>
    /// Each write reads the whole vector afresh and replaces one element, so tweens of X and Y can
    /// run together without undoing each other.
    /// </summary>
    private static TweenProperty Axis(TweenProperty whole, int axis) => new(
        (Channels)(1 << axis),
        target => new(whole.Read(target)[axis]),
        (target, value) => whole.Write(target, whole.Read(target).WithElement(axis, value.X)));
}
