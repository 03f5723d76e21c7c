namespace Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly Vector3 At = new(3, -2, 5);
    private static readonly Vector3 Tilt = new(20, 50, 70);

    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Paint, At, new(1, 2, 3), Tilt), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(Paint, At, new(1, 2, 3), 0.2f, Tilt, detail: 3), 5.8f),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Paint, At, new(1, 2, 3), Tilt, detail: 40), 8 * MathF.PI),
        ["dome"] = (mesh => mesh.Dome(Paint, At, new(1, 2, 3), Tilt, detail: 40), 4 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(Paint, At, At + new Vector3(1, 2, 2), 1, detail: 40), 13 * MathF.PI / 3),
        ["cylinder"] = (mesh => mesh.Cylinder(Paint, At, 1, 3, Tilt, detail: 40), 3 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(Paint, At, 1, 3, angles: Tilt, detail: 40), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Paint, At, 2, 0.5f, Tilt, detail: 90), MathF.PI * MathF.PI),
        ["lathe"] = (mesh => mesh.Lathe(Paint, At, [new(0, 0), new(1, 1), new(0, 2)], Tilt, detail: 40), 2 * MathF.PI / 3),
        ["prism"] = (mesh => mesh.Prism(Paint, At, new(1, 2, 3), Tilt), 3),
        ["mirrored pair"] = (mesh => mesh.Mirrored(half => half.Box(Paint, At, new(1, 2, 3), Tilt)), 12),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_its_winding_and_normals_point_outwards(string name)
    {
        var mesh = Solids[name].Add(new()).Build();

        // Signed volumes add up to the solid's own only if no face is missing or inside out.
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var outwards = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            volume += Vector3.Dot(triangle[0].Position, outwards) / 6;
            Assert.All(triangle, corner => Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(outwards)), 0.5f, 1.001f));
        }

        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }
}
