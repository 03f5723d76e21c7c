namespace CrosswalkClash;

/// <summary>A manager that is reached through <see cref="Instance"/>. A second one destroys its own object.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? Instance { get => field.OrNull(); private set; }

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = (T)this;
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
