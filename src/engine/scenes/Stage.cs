namespace Zephrin.Engine.Scenes;

/// <summary>All live scene objects, of every loaded scene.</summary>
public static class Stage
{
    /// <summary>The live objects without a parent, oldest first.</summary>
    public static List<SceneObject> Roots => RootRoster.ToList();

    /// <summary>Every live object, parents first.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree());

    private static Roster<SceneObject> RootRoster => BootScoped<RootList>.Value.Members;

    /// <summary>Brings a dormant tree alive, in the active scene or under a parent, with its local place unchanged.</summary>
    public static SceneObject Spawn(SceneObject dormant, Transform? parent = null)
    {
        if (parent is null)
            dormant.ComeAlive();
        else
            parent.Object.AddChild(dormant);
        return dormant;
    }

    /// <summary>Brings alive the dormant tree whose root carries a script.</summary>
    public static T Spawn<T>(T rootScript, Transform? parent = null) where T : Script
    {
        Spawn(rootScript.Object, parent);
        return rootScript;
    }

    /// <summary>Lets the tree that an object belongs to outlive its scene.</summary>
    public static void KeepAcrossLoads(SceneObject live) => live.Transform.Root.Object.Scene = null;

    /// <summary>False for everything beneath a cover, which includes whatever belongs to no object.</summary>
    public static bool IsRunning(SceneObject? member) =>
        Host.Covering is not { } cover || member?.Transform.IsWithin(cover.Transform) == true;

    internal static void AddRoot(SceneObject root)
    {
        root.Scene = SceneLoader.Active;
        RootRoster.Add(root);
    }

    internal static void RemoveRoot(SceneObject root) => RootRoster.Remove(root);

    internal static void DestroyAll() => Roots.ForEach(root => root.Destroy());

    private sealed class RootList
    {
        public readonly Roster<SceneObject> Members = new();
    }
}
