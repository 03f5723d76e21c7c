/*
 * Checks the geometry that MeshBuilder makes by measuring the finished meshes instead of comparing
 * vertices. The Solids table pairs a recipe with the volume it should have, and the theories look
 * recipes up by name, since the test data holds only strings. Volume, winding and normals are
 * judged together in AssertClosedAndOutwards, while bounds, triangle counts and flat shapes have
 * tests of their own. A new solid needs an entry in the table, and one in RoundSolids too if
 * Fineness should refine it.
 */
namespace Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// Off the origin and, with Tilt, off the axes, so that a shape that ignores its position or
    /// angles is more likely to be noticed.
    /// </summary>
    private static readonly Vector3 At = new(3, -2, 5);
    private static readonly Vector3 Tilt = new(20, 50, 70);

    /// <summary>
    /// Volumes follow from the textbook formulas. The ellipsoid's size is its half axes, 4/3 π · 1
    /// · 2 · 3 = 8π, and the capsule is a cylinder of length 3, the length of (1, 2, 2), plus a
    /// ball: 3π + 4π/3. In the fully rounded boxes a radius of 2 is cut to half the shortest side,
    /// 0.5, which leaves 2 + 0.75π + π/6.
    /// </summary>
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
        ["fully rounded box"] = (mesh => mesh.RoundedBox(Paint, At, new(1, 2, 3), 2, Tilt, detail: 8), 2 + 0.75f * MathF.PI + MathF.PI / 6),
        ["fully rounded flat box"] = (mesh => mesh.RoundedBox(Paint, At, new(3, 1, 2), 2, Tilt, detail: 8), 2 + 0.75f * MathF.PI + MathF.PI / 6),
        ["group turned and mirrored"] = (mesh => mesh.Group(group => group.Sphere(Paint, At, 1, detail: 40), At, Tilt, new(1, 2, -3)), 8 * MathF.PI),
        ["mirrored balls"] = (mesh => mesh.Mirrored(half => half.Sphere(Paint, At, 1, detail: 40)), 8 * MathF.PI / 3),
        ["three around"] = (mesh => mesh.Around(3, around => around.Box(Paint, new(3, 0, 0), Vector3.One)), 3),
    };

    private static readonly string[] RoundSolids = ["rounded box", "ellipsoid", "dome", "capsule", "cylinder", "cone", "torus", "lathe", "mirrored balls"];

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    public static TheoryData<string> RoundSolidNames => [.. RoundSolids];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_its_winding_and_normals_point_outwards(string name)
    {
        AssertClosedAndOutwards(Solids[name].Add(new()).Build(), Solids[name].Volume);
    }

    [Theory]
    [MemberData(nameof(RoundSolidNames))]
    public void A_finer_round_solid_is_still_closed_and_has_two_to_four_times_the_triangles(string name)
    {
        var coarse = Solids[name].Add(new()).Build();
        var fine = Solids[name].Add(new() { Fineness = 2 }).Build();

        AssertClosedAndOutwards(fine, Solids[name].Volume);
        // Refining in one direction doubles the triangles and in two directions quadruples them;
        // the range leaves some slack for parts that do not scale exactly.
        Assert.InRange(fine.Indices.Length / (float)coarse.Indices.Length, 1.9f, 4.5f);
    }

    [Fact]
    public void A_rounded_box_has_44_triangles_at_detail_1_and_at_fineness_2_as_many_as_at_detail_2()
    {
        static int Triangles(MeshBuilder builder, int detail) => builder.RoundedBox(Paint, At, new(1, 2, 3), 0.2f, detail: detail).Build().Indices.Length / 3;

        // Two triangles for each of 6 faces and 12 edges and one for each of 8 corners: 12 + 24 +
        // 8.
        Assert.Equal(44, Triangles(new(), 1));
        Assert.Equal(Triangles(new(), 2), Triangles(new() { Fineness = 2 }, 1));
        Assert.InRange(Triangles(new(), 2), 45, 200);
    }

    /// <summary>
    /// The first three numbers are the centre's offset from At, the last three the half sizes.
    /// Shapes laid out around the origin cancel At: the mirrored pair spans x from -3.5 to 3.5, so
    /// its centre is 3 - 3 = 0. An empty mesh has zero bounds at the origin.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 0, 0.5f, 1, 1.5f)]
    [InlineData("rounded box", 0, 0, 0, 0.5f, 1, 1.5f)]
    [InlineData("prism", 0, 0, 0, 0.5f, 1, 1.5f)]
    [InlineData("capsule", 0.5f, 1, 1, 1.5f, 2, 2)]
    [InlineData("lathe", 0, 0.5f, 0, 2, 0.5f, 3)]
    [InlineData("mirrored pair", -3, 0, 0, 3.5f, 1, 1.5f)]
    [InlineData("quad", 0, 0, 0, 1, 0, 1.5f)]
    [InlineData("four around", -3, 2, -5, 3.5f, 0.5f, 3.5f)]
    [InlineData("nothing", -3, 2, -5, 0, 0, 0)]
    public void A_shape_fills_the_box_that_it_is_given(string name, float x, float y, float z, float reachX, float reachY, float reachZ)
    {
        var size = new Vector3(1, 2, 3);
        var mesh = new MeshBuilder();
        _ = name switch
        {
            "box" => mesh.Box(Paint, At, size),
            "rounded box" => mesh.RoundedBox(Paint, At, size, 0.3f),
            "prism" => mesh.Prism(Paint, At, size),
            "capsule" => mesh.Capsule(Paint, At, At + new Vector3(1, 2, 2), 1, detail: 60),
            "lathe" => mesh.Lathe(Paint, At, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], scale: new(2, 1, 3), detail: 4),
            "mirrored pair" => mesh.Mirrored(half => half.Box(Paint, At, size)),
            "quad" => mesh.Quad(Paint, At, new(2, 3)),
            "four around" => mesh.Around(4, around => around.Box(Paint, new(3, 0, 0), Vector3.One)),
            _ => mesh,
        };

        var bounds = mesh.Build().Bounds;

        Near.Equal(At + new Vector3(x, y, z), bounds.Center, within: 0.001f);
        Near.Equal(new Vector3(reachX, reachY, reachZ), bounds.Extents, within: 0.001f);
    }

    [Theory]
    [InlineData("quad", 6)]
    [InlineData("disc", MathF.PI)]
    public void A_flat_shape_faces_up_and_covers_its_area(string name, float area)
    {
        var mesh = name == "quad" ? new MeshBuilder().Quad(Paint, At, new(2, 3)).Build() : new MeshBuilder().Disc(Paint, At, 1, detail: 60).Build();

        var covered = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3))
        {
            // Half the cross product's Y is the area seen from above, and a triangle that faces
            // down would count as negative.
            covered += Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Y / 2;
        }

        // A disc of 60 straight edges covers about 0.998 of the circle, hence the room below 1.
        Assert.InRange(covered / area, 0.99f, 1.001f);
        Assert.All(mesh.Vertices.ToArray(), corner => Assert.Equal((Vector3.UnitY, At.Y), (corner.Normal, corner.Position.Y)));
    }

    // Signed volumes add up to the solid's own only if no face is missing or inside out.
    private static void AssertClosedAndOutwards(Mesh mesh, float expectedVolume)
    {
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var outwards = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            // The signed volume of the tetrahedron between the origin and the triangle.
            volume += Vector3.Dot(triangle[0].Position, outwards) / 6;
            // 0.7 lets smooth normals lean up to about 45 degrees from their flat triangle. A
            // triangle without area gives NaN here and fails.
            Assert.All(triangle, corner => Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(outwards)), 0.7f, 1.001f));
        }

        // Flat facets cut a little off round solids, so more room is left below than above.
        Assert.InRange(volume / expectedVolume, 0.97f, 1.01f);
    }
}
