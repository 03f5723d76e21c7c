namespace Engine;

/// <summary>A picture. It is only a description: the window turns it into pixels, at the size it needs.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>The picture's own size, in interface units.</summary>
    public abstract Vector2 Size { get; }
}

/// <summary>A picture drawn from SVG text whose view box is <paramref name="size"/>.</summary>
public sealed class SvgSprite(string name, Vector2 size, Func<string> readSvg) : Sprite(name)
{
    public override Vector2 Size => size;

    /// <summary>The width of the rim that keeps its size when the picture is nine-sliced.</summary>
    public float Border { get; init; }

    public string ReadSvg() => readSvg();
}

/// <summary>A picture of a 3D model on a clear background, lit like the world.</summary>
public sealed class PortraitSprite(string name, Vector2 size, Func<Mesh> model) : Sprite(name)
{
    private Mesh? _prepared;

    public override Vector2 Size => size;

    /// <summary>The Euler angles of the camera. A model faces +z, so a yaw of 180 looks it in the face.</summary>
    public Vector3 ViewAngles { get; init; } = new(12, 160, 0);

    /// <summary>The point of the model in the middle of the picture.</summary>
    public required Vector3 Focus { get; init; }

    /// <summary>Half the height of the picture, in the model's units.</summary>
    public required float ViewSize { get; init; }

    /// <summary>A close-up model is large and is needed only while its picture is taken, so it is built anew unless it was prepared.</summary>
    public Mesh Model => _prepared ?? model();

    public void Prepare() => _prepared = Model;
}
