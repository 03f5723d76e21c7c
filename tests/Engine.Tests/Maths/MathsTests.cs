/*
 * Checks the maths helpers by worked values: rotations in degrees, colours, rectangles, boxes and
 * short vectors. Rotations and directions are compared within a tolerance, as trigonometry rounds.
 * Where one turn can be written in several ways, the tests compare what it does to vectors,
 * through AssertSameTurn or Vector3.Transform.
 */
namespace Engine.Tests.Maths;

public sealed class MathsTests
{
    [Theory]
    [InlineData(30, 50, 70)]
    [InlineData(-80, 170, -20)]
    [InlineData(10, -135, 179)]
    public void Euler_angles_give_back_the_rotation_they_make(float x, float y, float z)
    {
        var angles = Rotations.Euler(x, y, z).ToEuler();

        Near.Equal(new Vector3(x, y, z), angles, within: 0.05f);
    }

    /// <summary>
    /// At a pitch of 90 or -90 degrees yaw and roll turn about the same line, so 40 and 25 can't be
    /// told apart. ToEuler gives a roll of 0, and the check compares the turn itself, not the
    /// angles.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    public void Looking_straight_up_or_down_puts_all_the_turn_into_yaw(float pitch)
    {
        var rotation = Rotations.Euler(pitch, 40, 25);

        var angles = rotation.ToEuler();

        Assert.Equal((pitch, 0f), (MathF.Round(angles.X), angles.Z));
        AssertSameTurn(rotation, Rotations.Euler(angles));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, -2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(-2, 0.5f, -1)]
    public void Look_angles_point_forward_along_a_direction_without_roll(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        var angles = Rotations.LookAngles(direction);

        Assert.Equal(0, angles.Z);
        Near.Equal(Vector3.Normalize(direction), Vector3.Transform(Vector3.UnitZ, Rotations.Euler(angles)), within: 0.001f);
    }

    /// <summary>
    /// The lengths must not matter. In the last two cases the directions are opposite: their cross
    /// product is zero and gives no axis, so some perpendicular one has to serve, for X and for Y
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 3, 0, 0)]
    [InlineData(1, 2, 3, 1, 2, 3)]
    [InlineData(1, 0, 0, 1, 1.7320508f, 0)]
    [InlineData(1, 0, 0, -1, 0, 0)]
    [InlineData(0, 1, 0, 0, -5, 0)]
    public void The_shortest_turn_from_one_direction_to_another_lands_on_it_even_when_they_are_opposite(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ)
    {
        var (from, to) = (new Vector3(fromX, fromY, fromZ), new Vector3(toX, toY, toZ));

        var rotation = Rotations.FromTo(from, to);

        Assert.InRange(rotation.Length(), 0.999f, 1.001f);
        Near.Equal(Vector3.Normalize(to), Vector3.Transform(Vector3.Normalize(from), rotation), within: 0.001f);
    }

    [Fact]
    public void Colours_are_read_from_hex_and_shaded_without_losing_their_alpha()
    {
        Assert.Equal(new Color(0x16 / 255f, 1, 0x80 / 255f), Color.Hex("#16ff80"));
        Assert.Equal(new Color(1, 0, 0), Color.Hex("ff0000"));
        Assert.Equal(Color.Hex("#ffeb04"), Color.Yellow);

        var glass = new Color(0.2f, 0.4f, 0.8f, 0.5f);
        // Darker scales each channel, 0.2 * 0.5 = 0.1; Lighter goes part of the way to 1, 0.2 +
        // 0.8 * 0.5 = 0.6. Both leave alpha alone, while multiplying two colours multiplies alpha
        // as well: 0.5 * 0.5 = 0.25.
        Assert.Equal(new Color(0.1f, 0.2f, 0.4f, 0.5f), glass.Darker(0.5f));
        Assert.Equal(new Color(0.6f, 0.7f, 0.9f, 0.5f), glass.Lighter(0.5f));
        Assert.Equal(new Color(0.1f, 0.2f, 0.4f, 0.25f), glass * new Color(0.5f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(new Color(0.2f, 0.4f, 0.8f, 0.25f), glass.WithAlpha(0.25f));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(10, 20, true)]
    [InlineData(10.01f, 5, false)]
    [InlineData(-0.01f, 5, false)]
    [InlineData(5, 20.01f, false)]
    [InlineData(5, -0.01f, false)]
    public void A_rectangle_holds_the_points_on_its_edges_and_none_beyond(float x, float y, bool isInside)
    {
        var rect = new Rect(0, 0, 10, 20);

        Assert.Equal(isInside, rect.Contains(new(x, y)));
        Assert.Equal((new Vector2(5, 10), new Vector2(10, 20)), (rect.Center, rect.Max));
    }

    /// <summary>
    /// The second argument of Bounds is half the size. Along x the boxes reach 1 and 2, so they
    /// touch at a distance of 3; along y it is 2 + 3 = 5 and along z 3 + 4 = 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(3, 0, 0, true)]
    [InlineData(3.01f, 0, 0, false)]
    [InlineData(0, -5.01f, 0, false)]
    [InlineData(0, 0, 7.01f, false)]
    public void Boxes_that_touch_intersect_and_boxes_apart_along_any_axis_do_not(float x, float y, float z, bool intersects)
    {
        var box = Bounds.Between(new(-1, -2, -3), new(1, 2, 3));
        var other = new Bounds(new(x, y, z), new(2, 3, 4));

        Assert.Equal((Vector3.Zero, new Vector3(1, 2, 3)), (box.Center, box.Extents));
        Assert.Equal(intersects, box.Intersects(other));
        Assert.Equal(intersects, other.Intersects(box));
    }

    [Fact]
    public void A_vector_too_short_to_have_a_direction_normalises_to_zero()
    {
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), new Vector3(3, 4, 0).Normalized());
        Assert.Equal(Vector3.Zero, new Vector3(0.000001f, 0, 0).Normalized());
    }

    /// <summary>
    /// A quaternion and its negative are the same turn, so the effect on the three axes is compared
    /// instead of the components.
    /// </summary>
    private static void AssertSameTurn(Quaternion expected, Quaternion actual)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            Near.Equal(Vector3.Transform(axis, expected), Vector3.Transform(axis, actual), within: 0.001f);
        }
    }
}
