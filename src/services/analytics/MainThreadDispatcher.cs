using Zephrin.Services;

namespace UAnalytics;

/// <summary>Runs the calls that the analytics worker queues on the main thread, once a frame.</summary>
public sealed class MainThreadDispatcher : Script
{
    private static State Current => BootScoped<State>.Value;

    public static void Init()
    {
        if (Current.Initialized)
            return;
        Current.Initialized = true;
        Lasting.Spawn(new SceneObject("Analytics Events Dispatcher").With(new MainThreadDispatcher()));
    }

    /// <summary>May be called from any thread once the dispatcher is initialised.</summary>
    public static void Enqueue(Action action)
    {
        Init();
        var queue = Current.ExecutionQueue;
        lock (queue)
            queue.Enqueue(action);
    }

    /// <summary>Empties the queue even past calls that fail, for when there may be no next frame.</summary>
    internal static void DrainAll()
    {
        while (Current.ExecutionQueue.Count > 0)
            Log.Guard(Drain);
    }

    protected override void OnFrame() => Drain();

    // Quitting pauses first, while the services are still there to take the last events.
    protected override void OnPause(bool paused)
    {
        if (paused)
            AnalyticsFacade.Flush();
    }

    private static void Drain()
    {
        var queue = Current.ExecutionQueue;
        lock (queue)
        {
            while (queue.TryDequeue(out var action))
                action();
        }
    }

    private sealed class State
    {
        public readonly Queue<Action> ExecutionQueue = new();
        public bool Initialized;
    }
}
