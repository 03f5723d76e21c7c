namespace CrosswalkClash.Content.Models;

/// <summary>The scenery of one area: a single mesh, and the shadows under what stands in it.</summary>
public sealed record SceneryModel(Mesh Mesh, IReadOnlyList<(Vector3 At, Vector2 Size)> Shadows);

/// <summary>Lays out the scenery of one area: coats of ground from the lowest up, then the props on either side of the arena.</summary>
internal sealed class Plot(int variant)
{
    public const float HalfWidth = 30;
    public const float HalfDepth = Layout.WaveSpacing / 2;

    private const float GroundLevel = -0.09f;
    private const float CoatThickness = 0.006f;
    private const float Verge = Layout.ArenaHalfWidth + 0.5f;
    private const float ScreenEdge = 13.5f;

    /// <summary>Props, and the ground that they hide from the camera, end this far from the middle, short of the streets.</summary>
    private const float Reach = HalfDepth - Layout.WaitingLine - 0.4f;

    private static readonly float HiddenPerHeight = 1 / MathF.Tan(float.DegreesToRadians(Layout.CameraPitch));

    private readonly MeshBuilder _mesh = new();
    private readonly List<(Vector3 At, Vector2 Size)> _shadows = [];
    private readonly List<(Vector3 At, float Radius)> _taken = [];
    private float _level = GroundLevel;
    private int _spots = variant * 101;

    public SceneryModel Build() => new(_mesh.Build(), _shadows);

    /// <summary>Covers the whole area, with some bands down its middle, from the widest inwards.</summary>
    public Plot Ground(Color color, params Band[] bands) => Track([new(color, HalfWidth), .. bands]);

    /// <summary>Adds flat shapes at the height that is handed over, which is just above the last coat.</summary>
    public Plot Coat(Action<MeshBuilder, float> paint)
    {
        paint(_mesh, _level += CoatThickness);
        return this;
    }

    /// <summary>Bands that lie one within the other. Each leaves out what the next would hide, as filling pixels is most of a frame's work.</summary>
    public Plot Track(params Band[] bands)
    {
        foreach (var (index, band) in bands.Index())
        {
            Coat((mesh, y) => band.AddTo(mesh, y, variant, inner: bands.ElementAtOrDefault(index + 1)));
        }

        return this;
    }

    /// <summary>Strews a flat mark over the arena, in several sizes and turned by up to so many degrees.</summary>
    public Plot Marks(Mesh mark, int count, float turn = 180) => Coat((mesh, y) =>
    {
        for (var i = 0; i < count; i++)
        {
            var spot = NextSpot();
            var at = new Vector3(spot.X * (Layout.ArenaHalfWidth - 1.5f), y, spot.Y * Reach);
            mesh.Add(mark, at, new(0, spot.Z * turn, 0), new(1 + 0.3f * spot.Z));
        }
    });

    /// <summary>Lines the arena with props, listed from near to far.</summary>
    public Plot Rows(Prop[] left, Prop[] right) => Row(-1, left).Row(1, right);

    /// <summary>Fills the gaps along the edges of the screen with props in turn.</summary>
    public Plot Backdrop(params Prop[] props)
    {
        for (var i = 0; i < 18; i++)
        {
            var (prop, spot) = (props[i / 2 % props.Length], NextSpot());
            var z = float.Lerp(Radius(prop) - Reach, Reach - prop.Size.Y * HiddenPerHeight, i / 2 / 8f);
            PutIfFree(prop, new((i % 2 * 2 - 1) * (ScreenEdge + 0.3f + 0.4f * spot.X), 0, z), 0.95f + 0.12f * spot.Z, crowding: 0.6f);
        }

        return this;
    }

    /// <summary>Tries so many spots beside the arena, and puts a small prop on each that is free.</summary>
    public Plot Sprinkle(int tries, params Prop[] props)
    {
        for (var i = 0; i < tries; i++)
        {
            var spot = NextSpot();
            var x = MathF.CopySign(float.Lerp(Verge + 0.2f, ScreenEdge, spot.X * spot.X), spot.X);
            PutIfFree(props[i % props.Length], new(x, 0, spot.Y * (Reach - 0.5f)), 1 + 0.2f * spot.Z, crowding: 0.95f);
        }

        return this;
    }

    private static float Room(Prop prop) => prop.Size.Z + prop.Size.Y * HiddenPerHeight * 0.7f;

    private static float Radius(Prop prop) => (prop.Size.X + prop.Size.Z) / 4;

    private Plot Row(int side, Prop[] props)
    {
        var gap = (2 * Reach - props.Sum(Room)) / (props.Length - 1);
        var z = -Reach;
        foreach (var prop in props)
        {
            var (sin, cos) = float.SinCosPi(prop.Turn / 180);
            var halfWidth = (prop.Size.X * cos + prop.Size.Z * sin * 0.6f) / 2;
            var slack = MathF.Max(0, ScreenEdge - 1 - Verge - 2 * halfWidth) * MathF.Abs(NextSpot().X);
            Put(prop, new(side * (Verge + halfWidth + slack), 0, z + prop.Size.Z / 2), 1);
            z += Room(prop) + gap;
        }

        return this;
    }

    private void PutIfFree(Prop prop, Vector3 at, float scale, float crowding)
    {
        if (_taken.TrueForAll(other => Vector3.Distance(other.At, at) > (other.Radius + Radius(prop) * scale) * crowding))
        {
            Put(prop, at, scale);
        }
    }

    private void Put(Prop prop, Vector3 at, float scale)
    {
        _mesh.Add(prop.Mesh, at, new(0, MathF.Sign(at.X) * prop.Turn, 0), new(scale));
        _taken.Add((at, Radius(prop) * scale));
        if (prop.HasShadow)
        {
            _shadows.Add((at, new Vector2(prop.Size.X, prop.Size.Z) * scale * 1.25f));
        }
    }

    /// <summary>
    /// The next of a fixed series of points that fill the cube from -1 to 1 evenly. A mesh is kept from run to run,
    /// so it must not draw on a run's random numbers.
    /// </summary>
    private Vector3 NextSpot()
    {
        _spots++;
        return new Vector3(_spots * 0.754878f % 1, _spots * 0.569840f % 1, _spots * 0.618034f % 1) * 2 - Vector3.One;
    }
}
