namespace Zephrin.Services;

/// <summary>A named set of assets and templates that the application fills at boot and a facade builds itself from.</summary>
public sealed class ResourceFolder
{
    private readonly List<object> _assets = [];
    private readonly List<Func<SceneObject>> _templates = [];

    /// <summary>The folder of that name in this run; empty until something is added to it.</summary>
    public static ResourceFolder Named(string name)
    {
        var folders = BootScoped<Folders>.Value;
        if (!folders.TryGetValue(name, out var folder))
            folders[name] = folder = new ResourceFolder();
        return folder;
    }

    public ResourceFolder AddAsset(object asset)
    {
        _assets.Add(asset);
        return this;
    }

    public ResourceFolder AddTemplate(Func<SceneObject> template)
    {
        _templates.Add(template);
        return this;
    }

    public IEnumerable<T> Assets<T>() => _assets.OfType<T>();

    /// <summary>Builds every template under <paramref name="root"/>, in the order in which they were added.</summary>
    public List<SceneObject> InstantiateUnder(SceneObject root)
    {
        var instances = _templates.ConvertAll(template => template());
        root.WithChildren([.. instances]);
        return instances;
    }

    private sealed class Folders : Dictionary<string, ResourceFolder>;
}
