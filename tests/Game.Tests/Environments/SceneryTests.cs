/*
 * Raises the level events at a lone EnvironmentSpawner that has no level manager and checks that
 * it reports the lack instead of throwing.
 */
using CrosswalkClash.Environments;
using CrosswalkClash.Events;

namespace CrosswalkClash.Tests.Environments;

public sealed class SceneryTests
{
    [Fact]
    public void Scenery_without_a_level_to_dress_says_so_and_places_nothing()
    {
        using var run = new TestRun();
        var bus = new VoidEventChannelSO();
        new SceneObject("Scenery").Add(new EnvironmentSpawner { LevelManager = null, EventChannel = bus });
        run.Step();

        bus.OnLevelInitialized();
        bus.OnStartInitializeNextWave();
        bus.OnFinishCameraMovement();

        // Three events are raised but exactly two messages may appear, so an extra error from any
        // step fails the test.
        Assert.Equal(["LevelManager is not assigned.", "LevelManager is not assigned."], run.TakeErrors());
    }
}
