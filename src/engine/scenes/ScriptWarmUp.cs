namespace Zephrin.Engine.Scenes;

/// <summary>Finds out which callbacks each kind of script has, which is otherwise done when the first one comes alive.</summary>
public static class ScriptWarmUp
{
    /// <summary>May run on any thread.</summary>
    public static void Run(IEnumerable<Type> types)
    {
        foreach (var script in types.Where(type => type.IsSubclassOf(typeof(Script))))
            ScriptLoop.Learn(script);
    }
}
