namespace Zephrin.Services.Lifecycle;

/// <summary>Tells code that is not on a scene object when the application pauses and resumes.</summary>
public static class ApplicationCallbacksFacade
{
    /// <summary>True on pausing, false on resuming. Quitting pauses first, so this is the moment to save.</summary>
    public static event Action<bool>? ApplicationPause
    {
        add => Current.Pause += value;
        remove => Current.Pause -= value;
    }

    /// <summary>Never raised: a phone ends a paused application without a word, so nothing may rely on it.</summary>
    public static event Action? ApplicationQuit
    {
        add => Current.Quit += value;
        remove => Current.Quit -= value;
    }

    private static State Current => BootScoped<State>.Value;

    public static void Initialize()
    {
        var state = Current;
        var invoker = new ApplicationCallbacksInvoker();
        invoker.ApplicationQuitEvent += () => state.Quit?.Invoke();
        invoker.ApplicationPauseEvent += paused => state.Pause?.Invoke(paused);
        invoker.DestroyEvent += () => (state.Pause, state.Quit) = (null, null);
        Lasting.Spawn(new SceneObject("Application Callbacks Invoker").With(invoker));
    }

    private sealed class State
    {
        public Action<bool>? Pause;
        public Action? Quit;
    }
}

/// <summary>Receives the host's notices for the facade.</summary>
public sealed class ApplicationCallbacksInvoker : Script
{
    public event Action<bool>? ApplicationPauseEvent;
    public event Action? ApplicationQuitEvent { add { } remove { } }
    public event Action? DestroyEvent;

    protected override void OnPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnDestroyed() => DestroyEvent?.Invoke();
}
