/*
 * Builds two tutorial overlays in one scene and checks that only the manager built first survives,
 * along with its own tutorial.
 */
using CrosswalkClash.Content.Scenes.Overlays;
using CrosswalkClash.Tutorials;

namespace CrosswalkClash.Tests;

public sealed class SceneSingletonTests
{
    [Fact]
    public void A_second_manager_in_a_scene_gives_way_to_the_first_and_takes_its_object_with_it()
    {
        using var run = new TestRun();
        run.Build(() =>
        {
            TutorialOverlay.Build(worldTaps: null, TutorialIndex.FirstLevel);
            TutorialOverlay.Build(worldTaps: null, TutorialIndex.FirstCard);
            return 0;
        });
        run.Step();

        // Inactive objects are searched too, so a second manager that was merely switched off
        // would fail the test.
        Assert.Same(TutorialManager.Instance, Assert.Single(run.Run.Scenes.FindAll<TutorialManager>(includeInactive: true)));
        Assert.Equal(TutorialIndex.FirstLevel, Assert.Single(run.Run.Scenes.FindAll<Tutorial>(includeInactive: true)).Index);
    }
}
