namespace CrosswalkClash.Startup;

/// <summary>The start-up hook: adds the scene of the long-lived managers beside whichever scene the game opens with.</summary>
public static class PerformBootstrap
{
    public const string SceneName = "Bootstrapped Scene";

    public static void Execute()
    {
        if (!SceneManager.Current.Loaded.Any(scene => scene.Name == SceneName))
        {
            SceneManager.Current.LoadAdditive(SceneName);
        }
    }
}
