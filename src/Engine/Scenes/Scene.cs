namespace Engine;

/// <summary>A scene as it is authored: <paramref name="Build"/> makes its objects, which wake afterwards.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];
    internal bool IsAwake { get; set; }

    internal void Wake()
    {
        IsAwake = true;
        SceneObject.RefreshActive([.. RootList.Select(root => root.SceneObject)]);
    }

    /// <summary>Disables every object while all still exist, then destroys them.</summary>
    internal void Unload()
    {
        IsAwake = false;
        SceneObject.RefreshActive([.. RootList.Select(root => root.SceneObject)]);
        while (RootList.Count > 0)
        {
            RootList[0].SceneObject.Destroy();
        }
    }
}
