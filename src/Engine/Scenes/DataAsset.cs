namespace Engine;

/// <summary>Data that is shared by reference for a whole run. It is loaded before the next scene wakes or frame begins.</summary>
public abstract class DataAsset
{
    protected DataAsset() => InstanceId = Run.Current.Assets.Register(this);

    protected int InstanceId { get; }

    /// <summary>Puts authored values in order, just before <see cref="OnLoad"/>.</summary>
    protected internal virtual void OnValidate() { }

    protected internal virtual void OnLoad() { }

    protected internal virtual void OnUnload() { }
}

/// <summary>The data assets of a run.</summary>
internal sealed class AssetRegistry
{
    private readonly List<DataAsset> _assets = [];
    private int _loaded;

    public int Register(DataAsset asset)
    {
        _assets.Add(asset);
        return _assets.Count;
    }

    public void LoadNew()
    {
        while (_loaded < _assets.Count)
        {
            var asset = _assets[_loaded++];
            Log.Guard(asset.OnValidate);
            Log.Guard(asset.OnLoad);
        }
    }

    public void UnloadAll() => _assets[.._loaded].ForEach(asset => Log.Guard(asset.OnUnload));
}
