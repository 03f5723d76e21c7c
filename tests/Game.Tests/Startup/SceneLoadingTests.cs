/*
 * Follows scene changes from the button to the first frame of the new scene, and checks what must
 * hold in between. A load takes several frames, during which the panel covers the screen and
 * further requests are ignored. The managers live in a scene of their own that stays loaded beside
 * the current one, so the same objects must survive each change.
 */
using CrosswalkClash.Content.Scenes;
using CrosswalkClash.Screens;
using CrosswalkClash.Startup;

namespace CrosswalkClash.Tests.Startup;

public sealed class SceneLoadingTests
{
    [Fact]
    public void The_loading_panel_counts_up_and_takes_every_tap_until_the_new_scene_runs()
    {
        using var game = TestGame.InMenu();
        var loader = SceneLoadManager.Instance!;
        game.Tap("Start Button");
        // Tap hits whatever is on top at that place, so the loading panel should swallow this one.
        game.Tap("Settings Button");
        Assert.False(game.Named("Settings Panel").ActiveSelf);

        var shown = new List<string>();
        // Reads the panel before each frame until the active scene changes, so the last text kept
        // is what the player saw just before the switch.
        for (; game.Run.Scenes.Active.Name == "Menu"; game.Step())
        {
            Assert.True(loader.LoaderPanel.ActiveSelf);
            shown.Add(loader.ProgressText.Text);
        }

        // A value on the way proves that the counter climbs and does not jump straight to the end.
        Assert.Contains("74%", shown);
        Assert.Equal(("100%", 1f, false), (shown[^1], loader.ProgressSlider.Value, loader.LoaderPanel.ActiveSelf));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_unknown_scene_is_refused_and_the_level_keeps_its_fighters(int index)
    {
        using var game = TestGame.InPlacementPhase();
        var fighter = game.Spawn(stage: 0);

        game.Find<SceneButton>().Load(index);
        game.Advance(seconds: 1);

        Assert.Equal([$"No scene has the build index {index}."], game.TakeErrors());
        // An accepted load switches fighters off at once, so one still active shows that the
        // number was refused before the pools were swept.
        Assert.True(fighter.IsActiveAndEnabled);
        Assert.False(SceneLoadManager.Instance!.LoaderPanel.ActiveSelf);
    }

    [Fact]
    public void A_scene_button_sweeps_the_pools_and_a_second_one_during_the_load_does_nothing()
    {
        using var game = TestGame.InPlacementPhase();
        var (button, early) = (game.Find<SceneButton>(), game.Spawn(stage: 0));

        button.Load(SceneIndex.Menu);
        Assert.False(early.IsActiveAndEnabled);
        // Spawned after the first sweep. If the second button worked, it would sweep this fighter
        // away too.
        var late = game.Spawn(stage: 0);
        button.Load(SceneIndex.Game);

        Assert.True(late.IsActiveAndEnabled);
        game.Advance(seconds: 1);
        // The first request wins: the menu opens, not the level asked for second.
        Assert.Equal("Menu", game.Run.Scenes.Active.Name);
    }

    [Fact]
    public void The_managers_exist_once_however_often_their_scene_is_asked_for()
    {
        using var game = TestGame.InMenu();
        var loader = SceneLoadManager.Instance;

        PerformBootstrap.Execute();
        game.Step();
        // The menu and the managers' scene. Running the bootstrap again must not load a third.
        Assert.Equal(2, game.Run.Scenes.Loaded.Count);

        // Loads the managers' scene directly, going round the bootstrap, so the duplicates have to
        // be removed by the managers themselves.
        game.Run.Scenes.LoadAdditive(PerformBootstrap.SceneName);
        game.Step();
        // Inactive objects are searched too, so a duplicate that was only hidden would be found.
        Assert.Same(loader, Assert.Single(game.Run.Scenes.FindAll<SceneLoadManager>(includeInactive: true)));
        Assert.Same(BootstrappedData.Instance, Assert.Single(game.Run.Scenes.FindAll<BootstrappedData>(includeInactive: true)));
        game.Follow("Start Button");
        Assert.Same(loader, Assert.Single(game.Run.Scenes.FindAll<SceneLoadManager>()));
        Assert.Single(game.Run.Scenes.FindAll<BootstrappedData>());
    }
}
