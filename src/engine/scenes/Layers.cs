namespace Zephrin.Engine.Scenes;

/// <summary>Gives each layer name a number, 0 to 31, the first time it is asked for.</summary>
public static class Layers
{
    public const int Default = 0;

    // Not boot-scoped: layer numbers are kept in constants that outlive a boot.
    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        return Names.IndexOf(name);
    }
}
