namespace Zephrin.Engine.Scenes;

/// <summary>A scene's name and the function that builds its dormant root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public List<SceneObject> Roots => Stage.Roots.FindAll(root => root.Scene == this);
}

/// <summary>Loads and unloads scenes. A request is carried out at the start of the next frame, never inside a callback.</summary>
public static class SceneLoader
{
    /// <summary>The scene that newly spawned objects belong to; none before the first load.</summary>
    public static Scene? Active
    {
        get => Current.Active;
        set => Current.Active = value;
    }

    private static State Current => BootScoped<State>.Value;

    /// <summary>Replaces every loaded scene by the one at an index.</summary>
    public static LoadOperation Load(int index) => Request(() => LoadNow(index));

    /// <summary>Loads a scene beside those that are loaded.</summary>
    public static LoadOperation LoadAdditive(string name) => Request(() =>
    {
        var definition = Host.Current.App.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var active = Active;
        Open(definition);
        Active = active;
    });

    public static LoadOperation Unload(string name) => Request(() =>
    {
        if (Find(name) is { } scene)
            Close(scene);
    });

    /// <summary>The loaded scene of a name, if there is one.</summary>
    public static Scene? Find(string name) => Current.Loaded.Find(scene => scene.Name == name);

    internal static void LoadNow(int index)
    {
        while (Current.Loaded is [.., var last])
            Close(last);
        Open(Host.Current.App.Scenes[index]);
    }

    internal static T Enqueue<T>(T operation) where T : LoadOperation
    {
        Current.Requests.Enqueue(operation);
        return operation;
    }

    internal static void Advance()
    {
        for (var due = Current.Requests.Count; due > 0; due--)
            Current.Requests.Dequeue().CarryOut();
    }

    private static LoadOperation Request(Action work) => Enqueue(new LoadOperation(work));

    private static void Open(SceneDefinition definition)
    {
        Active = new Scene(definition.Name);
        Current.Loaded.Add(Active);
        foreach (var root in definition.Build().ToList())
            Stage.Spawn(root);
    }

    private static void Close(Scene scene)
    {
        scene.Roots.ForEach(root => root.Destroy());
        Current.Loaded.Remove(scene);
        if (Active == scene)
            Active = Current.Loaded.FirstOrDefault();
    }

    private sealed class State
    {
        public readonly List<Scene> Loaded = [];
        public readonly Queue<LoadOperation> Requests = [];
        public Scene? Active;
    }
}
