/*
 * Checks the geometry of the scenery and vehicle models without running a game. Areas lists each
 * scenery with each of its variants, and the three area tests run once per pair: one for gaps in
 * the ground, one for the limits props must keep, one for their spacing. An area is centred on the
 * origin, with X running from side to side and Z along it. Shadows serve as the footprints of
 * props, since the props themselves are merged into one mesh. Vehicles are judged by the bounds of
 * body and wheels.
 */
using CrosswalkClash.Content.Models;

namespace CrosswalkClash.Tests.Models;

public sealed class WorldModelTests
{
    private const float AreaHalfWidth = 30;
    private const float AreaHalfDepth = Layout.WaveSpacing / 2;

    /// <summary>Ground lies at and below this height; whatever is higher stands on it.</summary>
    private const float GroundTop = 0.02f;

    /// <summary>
    /// The variant count is read from the models, so a new variant or scenery is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<Scenery, int> Areas
    {
        get
        {
            var areas = new TheoryData<Scenery, int>();
            foreach (var scenery in Enum.GetValues<Scenery>())
            {
                for (var variant = 0; variant < SceneryModels.Of(scenery).Count; variant++)
                {
                    areas.Add(scenery, variant);
                }
            }

            return areas;
        }
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void An_area_is_covered_with_ground_from_edge_to_edge_without_a_crack(Scenery scenery, int variant)
    {
        // Samples are close across the area, where the bands' edges run, and coarser along it.
        const float Across = 0.05f, Along = 0.5f;
        var (columns, rows) = ((int)(2 * AreaHalfWidth / Across), (int)(2 * AreaHalfDepth / Along));
        var covered = new bool[columns, rows];
        var mesh = SceneryModels.Of(scenery)[variant].Mesh;
        var corners = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            // Only low triangles that face up count as ground. With this winding a positive Y of
            // the cross product means facing up; zero or less drops walls, undersides and
            // triangles without area.
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > GroundTop || Vector3.Cross(b - a, c - a).Y <= 0)
            {
                continue;
            }

            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            // Only samples within the triangle's bounding box are tried. A low.X of -29 gives
            // column 20, whose sample lies at -28.975. The lower clamp and the column limit keep
            // triangles that jut out of the area from indexing outside the array.
            for (var column = Math.Max(0, (int)((low.X + AreaHalfWidth) / Across)); column < columns && Sample(column, Across, AreaHalfWidth) <= high.X; column++)
            {
                for (var row = Math.Max(0, (int)((low.Z + AreaHalfDepth) / Along)); row < rows && Sample(row, Along, AreaHalfDepth) <= high.Z; row++)
                {
                    // One covering triangle is enough, so a later one that misses the sample must
                    // not clear it.
                    covered[column, row] |= Inside(new(Sample(column, Across, AreaHalfWidth), Sample(row, Along, AreaHalfDepth)), a, b, c);
                }
            }
        }

        var holes = from column in Enumerable.Range(0, columns)
                    from row in Enumerable.Range(0, rows)
                    where !covered[column, row]
                    select new Vector2(Sample(column, Across, AreaHalfWidth), Sample(row, Along, AreaHalfDepth));
        // Five holes are enough for a readable failure message; the limit does not change whether
        // the test passes.
        Assert.Empty(holes.Take(5));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void An_areas_props_and_their_shadows_stand_on_both_sides_of_the_arena_and_short_of_the_streets(Scenery scenery, int variant)
    {
        // The corner of a prop turned towards the arena may reach a little over its edge, never as far as a fighter goes.
        const float Inmost = Layout.ArenaHalfWidth - 0.5f;
        const float Outmost = AreaHalfDepth - Layout.StreetHalfDepth;
        var model = SceneryModels.Of(scenery)[variant];
        var standing = model.Mesh.Vertices.ToArray().Select(corner => corner.Position).Where(point => point.Y > GroundTop).ToList();

        Assert.NotEmpty(standing);
        Assert.All(standing, point =>
        {
            Assert.InRange(MathF.Abs(point.X), Inmost, AreaHalfWidth);
            Assert.InRange(MathF.Abs(point.Z), 0, Outmost);
        });
        // Neither side may hold less than about a third of the raised vertices. With 100 of them,
        // integer division allows 33 to 66 on the left.
        Assert.InRange(standing.Count(point => point.X < 0), standing.Count / 3, 2 * standing.Count / 3);
        Assert.All(model.Shadows, shadow =>
        {
            Assert.InRange(MathF.Abs(shadow.At.X), Layout.ArenaHalfWidth, AreaHalfWidth);
            Assert.InRange(MathF.Abs(shadow.At.Z), 0, Outmost);
            Assert.Equal(0, shadow.At.Y);
            // Half the length of Size is half the shadow's diagonal, about 1.41 for a shadow of 2
            // by 2. Some raised vertex has to lie within that distance on the ground plane.
            Assert.True(standing.Any(point => Vector2.Distance(new(point.X, point.Z), new(shadow.At.X, shadow.At.Z)) < 0.5f * shadow.Size.Length()), $"No prop over the shadow at {shadow.At}.");
        });
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void An_areas_props_stand_clear_of_one_another_and_fill_both_sides_from_the_arena_to_the_screens_edge(Scenery scenery, int variant)
    {
        // A shadow is a quarter larger than the prop over it.
        static float Radius((Vector3 At, Vector2 Size) shadow) => (shadow.Size.X + shadow.Size.Y) / 4 / 1.25f;
        var props = SceneryModels.Of(scenery)[variant].Shadows;

        for (var i = 0; i < props.Count; i++)
        {
            for (var j = i + 1; j < props.Count; j++)
            {
                var apart = Vector3.Distance(props[i].At, props[j].At);
                // Props may come closer than the sum of their radii, but not closer than half of
                // it. Two shadows of 2.5 by 2.5 give a radius of 1 each, so their centres must be
                // at least 1 apart.
                Assert.True(apart >= 0.5f * (Radius(props[i]) + Radius(props[j])), $"Props at {props[i].At} and {props[j].At} stand in one another.");
            }
        }

        foreach (var side in (int[])[-1, 1])
        {
            // A prop at X = 0 has sign 0 and would count for neither side.
            var onSide = props.Where(prop => MathF.Sign(prop.At.X) == side).ToList();
            // The split at 13 asks for props near the arena and further out separately, so a crowd
            // at one end cannot make up for a bare other end.
            Assert.InRange(onSide.Count(prop => MathF.Abs(prop.At.X) < 13), 5, int.MaxValue);
            Assert.InRange(onSide.Count(prop => MathF.Abs(prop.At.X) >= 13), 3, int.MaxValue);
        }
    }

    [Fact]
    public void Every_vehicle_rolls_on_wheels_that_touch_the_road_under_a_body_no_wider_than_its_lane()
    {
        Assert.All(CarModels.All.Concat(TrainModels.Wagons).Append(TrainModels.Locomotive), vehicle =>
        {
            var (body, wheels) = (vehicle.Body.Bounds, vehicle.Wheels.Bounds);
            Assert.Equal(0, wheels.Min.Y, tolerance: 0.001f);
            // The underside clears the road by at least 0.1 yet stays below the tops of the
            // wheels, so no gap shows between the two.
            Assert.InRange(body.Min.Y, 0.1f, wheels.Max.Y);
            Assert.InRange(wheels.Min.X, body.Min.X, body.Max.X);
            Assert.InRange(wheels.Max.X, body.Min.X, body.Max.X);
            // Extents are half sizes, hence the doubling here and in the next check.
            Assert.InRange(2 * body.Extents.Z, VehicleModel.Width - 0.2f, 2 * Layout.StreetHalfDepth);
            Assert.InRange(2 * body.Extents.X, vehicle.Length - 0.01f, vehicle.Length + 0.5f);
        });
    }

    /// <summary>
    /// Gives the middle of a cell, not its edge: index 0 with step 0.05 and half size 30 is
    /// -29.975.
    /// </summary>
    private static float Sample(int index, float step, float halfSize) => (index + 0.5f) * step - halfSize;

    /// <summary>
    /// Looks at the triangle from above and ignores height. The point is inside when it lies on the
    /// same side of all three edges, whichever way the corners wind. A point exactly on an edge
    /// gives 0 and counts as inside, so a seam shared by two triangles is no crack.
    /// </summary>
    private static bool Inside(Vector2 point, Vector3 a, Vector3 b, Vector3 c)
    {
        static float Side(Vector2 p, Vector3 from, Vector3 to) => (to.X - from.X) * (p.Y - from.Z) - (to.Z - from.Z) * (p.X - from.X);
        var (ab, bc, ca) = (Side(point, a, b), Side(point, b, c), Side(point, c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
