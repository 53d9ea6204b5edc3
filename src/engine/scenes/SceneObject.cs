namespace Zephrin.Engine.Scenes;

/// <summary>Builds a fresh, dormant object tree and returns its root or a script on its root.</summary>
public delegate T Template<out T>();

/// <summary>
/// A node of the scene, carrying scripts. A new one is dormant, so that a template can put a whole tree together;
/// it comes alive when it is spawned or put under a live parent.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Script> _scripts = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public IReadOnlyList<Script> Scripts => _scripts;
    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>Its own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>It is live, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>It has been spawned and not yet destroyed.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that it is unloaded with; none for an object that is kept across loads.</summary>
    internal Scene? Scene { get; set; }

    public T Add<T>(T script) where T : Script
    {
        _scripts.Add(script);
        script.AttachTo(this);
        return script;
    }

    public SceneObject With(params ReadOnlySpan<Script> scripts)
    {
        foreach (var script in scripts)
            Add(script);
        return this;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Puts an object under this one with its local place unchanged, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlace: false);
        return child;
    }

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        Transform.LocalRotation = Rotation.Euler(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Puts it and everything now below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        foreach (var member in Tree())
            member.Layer = layer;
        return this;
    }

    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>The first script of a kind, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var script in _scripts)
        {
            if (script is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest script of a kind on this object or an ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first script of a kind on this object or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = true) where T : class =>
        FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every script of a kind on this object and below it, in tree order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = true) where T : class => FindAllInChildren<T>([], includeInactive);

    /// <summary>Appends them to a list, and returns it.</summary>
    public List<T> FindAllInChildren<T>(List<T> found, bool includeInactive = true) where T : class
    {
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of a name, this one or one below it, in tree order.</summary>
    public SceneObject? FindNamed(string name)
    {
        if (Name == name)
            return this;

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.FindNamed(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.Object.Tree()).Prepend(this);

    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active)
            return;

        IsSwitchedOn = active;
        Transform.Parent?.OnChildrenChanged();
        if (IsLive)
            Settle();
    }

    /// <summary>Ends it and its children at once. It may be repeated, and the fields stay readable.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        DestroyScripts();
        Stage.RemoveRoot(this);
        if (Parent is { IsDestroyed: false })
        {
            var (position, rotation) = (Transform.Position, Transform.Rotation);
            Transform.Link(null);
            (Transform.Position, Transform.Rotation) = (position, rotation);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Script script) => _scripts.Remove(script);

    internal void ComeAlive()
    {
        IsLive = true;
        OnReparented();
    }

    internal void OnReparented()
    {
        if (Parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        if (!IsLive && Parent is not { IsLive: true })
            return;

        if (Parent is null)
            Stage.AddRoot(this);
        else
            Stage.RemoveRoot(this);
        Settle();
    }

    // The whole tree learns its state before any script is called, so a callback never sees it half switched.
    private void Settle()
    {
        if (SpreadState(Parent?.IsActive ?? true))
            SettleScripts();
    }

    private bool SpreadState(bool parentIsActive)
    {
        var wasActive = IsActive;
        IsLive = true;
        IsActive = parentIsActive && IsSwitchedOn;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadState(IsActive);
        return IsActive != wasActive;
    }

    // A callback may add or remove scripts and children, so both walks start over when their list has shifted.
    // Settling a script twice does nothing.
    private void SettleScripts()
    {
        for (var i = 0; i < _scripts.Count; i++)
        {
            var script = _scripts[i];
            script.Settle();
            if (i >= _scripts.Count || _scripts[i] != script)
                i = -1;
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Object.SettleScripts();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    // One list serves all objects. A callback that destroys another object works on its tail, and cuts that off again.
    private void DestroyScripts()
    {
        var doomed = BootScoped<DoomedScripts>.Value;
        var first = doomed.Count;
        var end = FindAllInChildren(doomed).Count;
        for (var i = first; i < end; i++)
            doomed[i].Destroy();
        doomed.RemoveRange(first, end - first);
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsLive, IsActive) = (true, false, false);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkDestroyed();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var script in _scripts)
        {
            if (script is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsSwitchedOn)
                child.Collect(found, includeInactive);
        }
    }

    private sealed class DoomedScripts : List<Script>;
}
