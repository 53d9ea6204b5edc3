namespace Zephrin.Engine.Scenes;

/// <summary>A load or an unload that has been asked for. Nothing is read from disk, so it takes exactly one frame.</summary>
public class LoadOperation
{
    private readonly Action _work;

    internal LoadOperation(Action work) => _work = work;

    /// <summary>It has ended, well or badly.</summary>
    public bool IsDone { get; private set; }

    /// <summary>It has ended with a logged error.</summary>
    public bool HasFailed { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void CarryOut()
    {
        HasFailed = true;
        Log.Guard(() =>
        {
            _work();
            HasFailed = false;
        });
        IsDone = true;
    }
}

/// <summary>The load of one template by its address.</summary>
public sealed class TemplateLoad : LoadOperation
{
    private Template<SceneObject>? _template;

    internal TemplateLoad(string address, Template<SceneObject>? template)
        : base(() => _ = template ?? throw new KeyNotFoundException($"There is no template at the address \"{address}\".")) =>
        _template = template;

    /// <summary>The template, from the end of a successful load until its release.</summary>
    public Template<SceneObject>? Result => IsDone ? _template : null;

    public void Release() => _template = null;
}

/// <summary>Loads templates by address.</summary>
public static class Addresses
{
    public static TemplateLoad Load(string address) =>
        SceneLoader.Enqueue(new TemplateLoad(address, Host.Current.App.Addresses.GetValueOrDefault(address)));
}
