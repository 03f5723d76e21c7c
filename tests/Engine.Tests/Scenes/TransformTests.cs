namespace Engine.Tests.Scenes;

public sealed class TransformTests
{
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
        Near.Equal(new Vector3(12, 0, 0), grandchild.Position);

        grandchild.SetParent(null);
        Near.Equal(new Vector3(12, 0, 0), grandchild.LocalPosition);
        Near.Equal(Vector3.UnitX, grandchild.Forward);
        Near.Equal(new Vector3(2), grandchild.LocalScale);
    }
}
