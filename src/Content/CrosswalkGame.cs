using CrosswalkClash.Content.Scenes;
using CrosswalkClash.Content.Scenes.Menu;
using CrosswalkClash.Startup;

namespace CrosswalkClash.Content;

/// <summary>The whole game, ready for a run.</summary>
public static class CrosswalkGame
{
    public static GameDefinition Create() => Create(new GameAssets());

    /// <summary>The scenes stand in the order of <see cref="SceneIndex"/>.</summary>
    public static GameDefinition Create(GameAssets assets) => new(
        [
            new("Menu", () => MenuScene.Build(assets)),
            new("Game", () => GameScene.Build(assets)),
            new(PerformBootstrap.SceneName, () => PersistentScene.Build(assets)),
        ],
        Startup: PerformBootstrap.Execute)
    {
        Pictures = [.. PlayerLooks.All.Select(stage => stage.Portrait), .. Sprites.All],
        Sounds = assets.Sounds.Clips,
    };
}
