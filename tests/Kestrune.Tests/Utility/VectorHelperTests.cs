/*
 * Checks the vector helpers for products, random points, projection on to the screen and scaling,
 * using a run where scene objects or random points are needed.
 */
using Kestrune.Utility;

namespace Kestrune.Tests.Utility;

public sealed class VectorHelperTests
{
    [Fact]
    public void Vectors_multiply_component_by_component()
    {
        Assert.Equal(new Vector3(4, 10, 18), Utils.MultiplyVectors(new Vector3(1, 2, 3), new Vector3(4, 5, 6)));
        Assert.Equal(new Vector3(4, 10, 18), Utils.MultiplyVectors(new Vector3Int(1, 2, 3), new Vector3(4, 5, 6)));
        Assert.Equal(new Vector3Int(4, 10, 18), Utils.MultiplyVectors(new Vector3Int(1, 2, 3), new Vector3Int(4, 5, 6)));
        Assert.Equal(new Vector2(3, 8), Utils.MultiplyVectors(new Vector2(1, 2), new Vector2(3, 4)));
        Assert.Equal(new Vector2Int(3, 8), Utils.MultiplyVectors(new Vector2Int(1, 2), new Vector2Int(3, 4)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_random_point_lies_inside_its_sphere_or_circle_or_else_on_its_rim(bool inside)
    {
        using var run = new TestRun();
        var centre = new Vector3(5, -3, 1);

        // Twenty samples around a centre away from the origin also show that the centre is added
        // to the random offset.
        var sphere = Enumerable.Range(0, 20).Select(_ => Vector3.Distance(centre, Utils.GetRandomPosition(centre, 2, inside))).ToList();
        var circle = Enumerable.Range(0, 20).Select(_ => Vector2.Distance(centre.XY(), Utils.GetRandomPosition(centre.XY(), 2, inside))).ToList();

        Assert.All([.. sphere, .. circle], distance => Assert.InRange(distance, inside ? 0 : 1.999f, 2.001f));
        // Being within the radius is not enough: more than 5 of 20 points must lie clear of the
        // rim when inside is true, and at most 5 when it is false.
        Assert.Equal((inside, inside), (sphere.Count(distance => distance < 1.9f) > 5, circle.Count(distance => distance < 1.9f) > 5));
    }

    [Fact]
    public void A_world_point_is_placed_in_an_areas_own_space_or_on_the_screen_if_the_area_is_flat()
    {
        using var run = new TestRun();
        // Half the visible height is Height / 200 units for Height / 2 pixels, so one unit covers
        // 100 pixels.
        var camera = new SceneObject("Camera").Add(new OrthographicCamera { Size = Screen.Height / 200f });
        var area = Canvas.Overlay("Canvas").Child("Area", new(100, 50, 0)).RectTransform;
        area.LocalScale = new(2);

        // The point is 200 pixels right of the centre and the area sits at (100, 50) with scale 2,
        // giving (200 - 100) / 2 = 50 and (0 - 50) / 2 = -25.
        Near.Equal(new Vector2(50, -25), Utils.WorldToScreenSpace(new(2, 0, 0), camera, area));

        // A scale of zero cannot be divided out, so the plain screen position comes back instead.
        area.LocalScale = Vector3.Zero;
        Near.Equal(Screen.Size / 2 + new Vector2(200, 0), Utils.WorldToScreenSpace(new(2, 0, 0), camera, area));
    }

    [Fact]
    public void Objects_are_scaled_by_a_factor_or_given_a_scale()
    {
        using var run = new TestRun();
        List<SceneObject> objects = [new("A"), new("B")];
        objects[0].Transform.LocalScale = new(3);

        // A number multiplies the scale each object has, 3 to 6 and 1 to 2, whereas the vector
        // below replaces it.
        objects.ScaleObjectsList(2);
        Assert.Equal([new(6), new(2)], objects.Select(each => each.Transform.LocalScale));

        objects.ScaleObjectsList(new Vector3(1, 2, 3));
        Assert.All(objects, each => Assert.Equal(new(1, 2, 3), each.Transform.LocalScale));
    }
}
