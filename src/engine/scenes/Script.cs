namespace Zephrin.Engine.Scenes;

/// <summary>Anything that sits on a scene object. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Script
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>Its own switch, whatever its object's says.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
                Settle();
        }
    }

    /// <summary>It is enabled and its object is active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs a timed routine to its first wait. It lasts, and starts, only while the object is active.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Routine.Start(Object.IsActive && !IsDestroyed ? steps : [], this);
        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Takes this script off its object; the object stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Settle();
        if (_created)
            Log.Guard(this, static script => script.OnDestroyed());
        if (!Object.IsDestroyed)
            Object.Remove(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        Object = Object is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on \"{Object}\".");
        Settle();
    }

    /// <summary>Calls whichever callbacks bring the script in line with its switches.</summary>
    internal void Settle()
    {
        if (!_created && Object.IsActive && !IsDestroyed)
        {
            _created = true;
            Log.Guard(this, static script => script.OnCreated());
        }

        var present = Object.IsActive && !IsDestroyed;
        if (!present)
            StopRoutines();
        if (IsActive == (present && _enabled))
            return;

        IsActive = !IsActive;
        if (IsActive)
        {
            ScriptLoop.Join(this);
            Log.Guard(this, static script => script.OnEnabled());
        }
        else
        {
            ScriptLoop.Leave(this);
            Log.Guard(this, static script => script.OnDisabled());
        }
    }

    /// <summary>Once, when its object is first active, even if the script is disabled.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after everything has moved.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if it was created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }
}
