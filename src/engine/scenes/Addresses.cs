namespace Zephrin.Engine.Scenes;

/// <summary>Loads templates by address.</summary>
public static class Addresses
{
    public static TemplateLoad Load(string address) =>
        SceneLoader.Enqueue(new TemplateLoad(address, Host.Current.App.Addresses.GetValueOrDefault(address)));
}

/// <summary>
/// The load of one template by its address. Its first copy is built on a worker thread from the start, while the game shows
/// that it is loading, and the first instantiation takes that copy, waiting for it if need be. A template built so must touch
/// nothing of the running application.
/// </summary>
public sealed class TemplateLoad : LoadOperation
{
    private readonly Template<SceneObject> _instantiate;
    private Template<SceneObject>? _template;
    private Task<SceneObject>? _firstCopy;

    internal TemplateLoad(string address, Template<SceneObject>? template)
        : base(() => _ = template ?? throw new KeyNotFoundException($"There is no template at the address \"{address}\"."))
    {
        (_template, _instantiate) = (template, Instantiate);
        if (template is not null)
            _firstCopy = Task.Run(() => template());
    }

    /// <summary>The template, from the end of a successful load until its release.</summary>
    public Template<SceneObject>? Result => IsDone && _template is not null ? _instantiate : null;

    public void Release() => _template = null;

    /// <summary>Throws what the template threw, in the frame that asks for the copy.</summary>
    private SceneObject Instantiate() =>
        Interlocked.Exchange(ref _firstCopy, null) is { } firstCopy ? firstCopy.GetAwaiter().GetResult() : _template!();
}
