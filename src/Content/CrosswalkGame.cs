using CrosswalkClash.Content.Scenes;
using CrosswalkClash.Startup;

namespace CrosswalkClash.Content;

/// <summary>The whole game, ready for a run.</summary>
public static class CrosswalkGame
{
    public static GameDefinition Create() => Create(new GameAssets());

    public static GameDefinition Create(GameAssets assets) => new(
        [
            new("Game", () => GameScene.Build(assets)),
            new(PerformBootstrap.SceneName, () => PersistentScene.Build(assets)),
        ],
        Startup: PerformBootstrap.Execute);
}
