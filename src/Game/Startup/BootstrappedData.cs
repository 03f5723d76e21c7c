namespace CrosswalkClash.Startup;

/// <summary>Marks the object of the persistent scene that outlives every scene change, with all under it.</summary>
public sealed class BootstrappedData : Component
{
    public static BootstrappedData? Instance { get => field.OrNull(); private set; }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
    }
}
