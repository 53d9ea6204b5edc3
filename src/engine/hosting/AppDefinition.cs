namespace Zephrin.Engine.Hosting;

/// <summary>An application as the host sees it: everything that can be loaded, and what runs first.</summary>
public sealed record AppDefinition
{
    /// <summary>Run in order before the first scene is loaded.</summary>
    public IReadOnlyList<Action> StartupHooks { get; init; } = [];

    /// <summary>The scenes by index; the boot loads the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The templates that are loaded by address.</summary>
    public IReadOnlyDictionary<string, Template<SceneObject>> Addresses { get; init; } =
        new Dictionary<string, Template<SceneObject>>();
}
