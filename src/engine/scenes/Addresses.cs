namespace Zephrin.Engine.Scenes;

/// <summary>Loads templates by address.</summary>
public static class Addresses
{
    public static TemplateLoad Load(string address) =>
        SceneLoader.Enqueue(new TemplateLoad(address, Host.Current.App.Addresses.GetValueOrDefault(address)));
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
