/*
 * Checks how a Transform derives world position, rotation and scale from its parents, and what
 * changing the parent preserves. Each test starts a TestRun before it makes objects, sets values
 * at one level of the hierarchy and reads them at another. Near.Equal allows for rounding in the
 * products of scales and rotations.
 */
namespace Engine.Tests.Scenes;

public sealed class TransformTests
{
    /// <summary>
    /// A positive pitch looks down and a turn of 90 swings forward from Z to X. In the last row
    /// forward is (cos 30, -sin 30, 0): the roll of 70 comes first, about the forward axis itself,
    /// and so leaves no trace in it.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 70, 0.866f, -0.5f, 0)]
    public void Euler_angles_roll_then_pitch_then_turn(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        using var run = new TestRun();
        var transform = new SceneObject("thing").Transform;

        transform.EulerAngles = new(x, y, z);

        Near.Equal(new Vector3(forwardX, forwardY, forwardZ), transform.Forward);
        Near.Equal(new Vector3(x, y, z), transform.EulerAngles, within: 0.1f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent").Transform;
        var grandchild = parent.SceneObject.Child("child").Child("grandchild", Vector3.UnitZ).Transform;
        Near.Equal(Vector3.UnitZ, grandchild.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        // The offset of 1 along Z is doubled, turned onto X and added to 10.
        Near.Equal(new Vector3(12, 0, 0), grandchild.Position);

        // Without a parent, local values are world values, so the local position, turn and scale
        // must take over what the parent gave.
        grandchild.SetParent(null);
        Near.Equal(new Vector3(12, 0, 0), grandchild.LocalPosition);
        Near.Equal(Vector3.UnitX, grandchild.Forward);
        Near.Equal(new Vector3(2), grandchild.LocalScale);
        Assert.Empty(parent.Children[0].Children);
    }

    [Fact]
    public void A_child_reads_the_scale_and_turn_of_its_parent_as_they_change()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent").Transform;
        var child = parent.SceneObject.Child("child").Transform;
        Near.Equal(Vector3.One, child.WorldScale);

        parent.LocalScale = new(3);
        Near.Equal(new Vector3(3), child.WorldScale);

        parent.EulerAngles = new(0, 90, 0);
        // Rotation is in world space, so the child faces Z although its parent is turned by 90
        // degrees.
        child.Rotation = Quaternion.Identity;
        Near.Equal(Vector3.UnitZ, child.Forward);
    }

    [Theory]
    [InlineData(0, 2, 4)]
    [InlineData(2, 0, 4)]
    [InlineData(2, 4, 0)]
    public void A_child_keeps_its_place_and_size_when_it_moves_under_a_stretched_or_flattened_parent(float x, float y, float z)
    {
        using var run = new TestRun();
        var (scale, oldParent) = (new Vector3(x, y, z), new SceneObject("old").Transform);
        var (parent, child) = (new SceneObject("new").Transform, oldParent.SceneObject.Child("child").Transform);
        (oldParent.LocalScale, parent.Position, parent.LocalScale) = (new(0.5f), Vector3.One, scale);
        // The offset is a multiple of the scale, so the flattened axis needs no offset that a
        // scale of 0 could not produce: (0, 2, 4) gives (1, 5, 13).
        child.Position = Vector3.One + scale * new Vector3(1, 2, 3);
        var place = child.Position;

        child.SetParent(parent);

        Near.Equal(place, child.Position);
        // The old parent's 0.5 is kept, except where the new scale is 0, since no local scale can
        // undo that.
        Assert.All([0, 1, 2], axis => Assert.Equal(scale[axis] == 0 ? 0 : 0.5f, child.WorldScale[axis], tolerance: 0.001f));
    }
}
