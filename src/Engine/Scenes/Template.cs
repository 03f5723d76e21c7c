namespace Engine;

/// <summary>A recipe for a scene object. An instance wakes only once the recipe has finished with it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>An instance that belongs to no scene and never wakes, for reading the template's own components.</summary>
    public SceneObject Prototype => field ??= Build(Run.Current.Scenes.Shelf);

    /// <summary>Makes an instance with the pose that the recipe gives it; under an interface object it is one too.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = Build(parent);
        instance.Release();
        return instance;
    }

    /// <summary>Makes an instance at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Build(parent);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        instance.Release();
        return instance;
    }

    private SceneObject Build(Transform? parent)
    {
        var instance = new SceneObject(name, parent, isInterface: parent is RectTransform, isHeld: true);
        build(instance);
        return instance;
    }
}
