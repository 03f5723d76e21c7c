using CrosswalkClash.Startup;

namespace CrosswalkClash.Screens;

/// <summary>What a scene-changing button calls: gives every pooled object back, then loads the scene.</summary>
public sealed class SceneButton : Component
{
    public void Load(int index)
    {
        var loader = SceneLoadManager.Instance!;

        // A scene that is going to play on must keep its fighters.
        if (loader.CanLoad(index))
        {
            ObjectPoolManager.ReturnAllActiveToPool();
        }

        loader.LoadScene(index);
    }
}
