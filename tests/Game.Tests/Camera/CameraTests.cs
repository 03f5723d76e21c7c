/*
 * Drives a camera through its fight, travel and level reset by raising events on a bus, and checks
 * size, position and arrival at each stage.
 */
using CrosswalkClash.Camera;
using CrosswalkClash.Events;
using Kestrune.Core;

namespace CrosswalkClash.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The fitted size is held between min and max: about 9.96 lies within 1 to 20, is cut to 8 by
    /// the second row and raised to 12 by the third.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 9.9556f)]
    [InlineData(1, 8, 8)]
    [InlineData(12, 20, 12)]
    public void The_camera_zooms_in_for_the_fight_and_travels_on_at_its_fitted_size(float min, float max, float fitted)
    {
        using var run = new TestRun();
        var (bus, arrivals) = (new VoidEventChannelSO(), 0);
        bus.FinishCameraMovement += () => arrivals++;
        var eye = new SceneObject("Camera");
        var camera = eye.Add(new OrthographicCamera { Size = 10 });
        eye.Add(new CameraAspectManager { MainCamera = camera, Min = min, Max = max });
        eye.Add(new CameraMovement { VoidEventChannel = bus });
        run.Step();

        bus.OnVaweTimeFinished();
        run.Advance(seconds: 1.1f);
        Assert.Equal(4, camera.Size);

        bus.OnStartInitializeNextWave();
        run.Advance(seconds: 4.9f);
        Assert.Equal(0, arrivals);
        // Arrival is bracketed: none after 4.9 seconds, exactly one after 5.1.
        run.Advance(seconds: 0.2f);
        Assert.Equal((1, 70f), (arrivals, eye.Transform.Position.Z));
        Assert.Equal(fitted, camera.Size, 0.001f);

        bus.OnLevelInitialized();
        // No frame runs after the event, so the camera has to jump back at once.
        Assert.Equal(Vector3.Zero, eye.Transform.Position);
    }
}
