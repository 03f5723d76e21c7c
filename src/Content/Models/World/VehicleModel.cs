using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>A vehicle that stands on its origin and heads for +x. The wheels are apart, so that the body can bounce on them.</summary>
public sealed class VehicleModel(string name, float length, Func<MeshBuilder, MeshBuilder> body, params float[] axles)
{
    public const float Width = 2.8f;

    private const float WheelRadius = 0.64f;

    public string Name => name;
    public float Length => length;
    public Mesh Body => field ??= body(new()).Build();
    public Mesh Wheels => field ??= BuildWheels();

    internal Color Hubs { get; init; } = White;

    private Mesh BuildWheels()
    {
        var mesh = new MeshBuilder();
        foreach (var x in axles)
        {
            mesh.Cylinder(Tyre, new(x, WheelRadius, 0), WheelRadius, Width + 0.16f, new(90, 0, 0), 14)
                .Cylinder(Hubs, new(x, WheelRadius, 0), WheelRadius * 0.52f, Width + 0.22f, new(90, 0, 0));
        }

        return mesh.Build();
    }
}
