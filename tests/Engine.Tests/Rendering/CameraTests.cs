/*
 * Checks the parts of rendering that can be tested without drawing: camera projection, the choice
 * of main camera, the renderer list, portrait models and debug lines. A fresh TestRun backs each
 * test, and its Step and Advance move time on where a result depends on it. Cameras, renderers and
 * debug lines are read back through static members, so they have to be made while that run is
 * alive.
 */
namespace Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Size 9.6 is half the view's height and the screen's middle is (540, 960), which makes 100
    /// pixels a unit: one to the right and two up gives (640, 1160). At yaw 90 the camera looks
    /// along +x, so z = -1 is to its right and x = 5 is the distance.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 5, 640, 1160, 5)]
    [InlineData(90, 5, 2, -1, 640, 1160, 5)]
    [InlineData(180, -1, 0, -7, 640, 960, 7)]
    public void A_camera_shows_a_point_where_it_is_seen_and_a_tap_there_leads_back_to_it(
        float yaw, float x, float y, float z, float screenX, float screenY, float distance)
    {
        var camera = new SceneObject("Camera").Add(new OrthographicCamera { Size = 9.6f });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(1, 2, 3), new(0, yaw, 0));
        var point = new Vector3(x + 1, y + 2, z + 3);

        var seen = camera.WorldToScreen(point);

        Near.Equal(new Vector3(screenX, screenY, distance), seen);
        Near.Equal(point, camera.ScreenToWorld(seen.XY(), seen.Z));
        var ray = camera.ScreenRay(seen.XY());
        // The ray starts on the near plane, not at the camera, so that much of the distance is
        // already behind it.
        Near.Equal(point, ray.Origin + ray.Direction * (distance - OrthographicCamera.NearClip));
    }

    [Fact]
    public void The_main_camera_is_the_one_enabled_last_until_it_is_gone()
    {
        var first = new SceneObject("First").Add(new OrthographicCamera());
        var second = new SceneObject("Second").Add(new OrthographicCamera());
        Assert.Same(second, OrthographicCamera.Main);

        // Switching off and on again counts as enabling anew, which puts the older camera in
        // front.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(first, OrthographicCamera.Main);

        first.SceneObject.Destroy();
        _run.Step();
        // The second camera is still enabled, but does not take over when the main one goes.
        Assert.Null(OrthographicCamera.Main);
    }

    [Fact]
    public void Renderers_are_drawn_in_the_order_they_were_made_while_they_are_enabled()
    {
        var renderers = Enumerable.Range(0, 3)
            .Select(i => new SceneObject($"Shadow {i}").Add(new GroundShadow { Size = Vector2.One }))
            .ToList();

        renderers[1].Enabled = false;
        Assert.Equal([renderers[0], renderers[2]], Renderer.All.ToArray());

        renderers[1].Enabled = true;
        renderers[0].SceneObject.SetActive(false);
        // The middle one is back in its old place; a list that appended on enabling would have it
        // last.
        Assert.Equal([renderers[1], renderers[2]], Renderer.All.ToArray());
    }

    [Fact]
    public void A_portrait_builds_its_model_anew_for_each_picture_until_it_is_prepared()
    {
        var builds = 0;
        var portrait = new PortraitSprite("Hero", new(256), () =>
        {
            builds++;
            return new MeshBuilder().Box(Color.White, Vector3.Zero, Vector3.One).Build();
        })
        { Focus = Vector3.Zero, ViewSize = 1 };

        _ = (portrait.Model, portrait.Model);
        portrait.Prepare();

        Assert.Same(portrait.Model, portrait.Model);
        // Two builds for the two reads before Prepare, and a single one for Prepare and the reads
        // after it.
        Assert.Equal(3, builds);
    }

    [Fact]
    public void A_debug_line_shows_for_its_time_and_is_then_gone()
    {
        var line = new DebugLine(Vector3.Zero, Vector3.One, Color.Red);
        DebugLines.Draw(line.From, line.To, line.Color, seconds: 0.5f);
        DebugLines.Draw(Vector3.Zero, Vector3.UnitX, Color.Blue, seconds: 1.5f);

        _run.Advance(seconds: 0.45f);
        Assert.Contains(line, DebugLines.Visible);

        // At 0.55 seconds the first line is past its 0.5, while the second, with 1.5, shows that
        // lines expire one by one.
        _run.Advance(seconds: 0.1f);
        Assert.Equal([new DebugLine(Vector3.Zero, Vector3.UnitX, Color.Blue)], DebugLines.Visible);
    }
}
