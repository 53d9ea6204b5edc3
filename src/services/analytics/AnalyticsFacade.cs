using Zephrin.Services;

namespace UAnalytics;

/// <summary>
/// The one door to analytics. Events run through the chain on a worker and reach the services in a later frame.
/// </summary>
public static class AnalyticsFacade
{
    public static EventCodes DefaultEventCodes =>
        Current.Codes ??= Resources.Assets<EventCodesSO>().FirstOrDefault()?.EventCodes ?? new EventCodes();

    public static UAnalyticsConfig Config =>
        Current.Config ??= Resources.Assets<UAnalyticsConfigSO>().FirstOrDefault()?.UAnalyticsConfig ?? new UAnalyticsConfig();

    /// <summary>The head of the chain.</summary>
    public static IEventSubmitter EventSubmitter => Current.Chain ??= Build();

    private static State Current => BootScoped<State>.Value;
    private static ResourceFolder Resources => ResourceFolder.Named(StaticData.AnalyticsResourcesSubpath);

    public static void Init() => _ = EventSubmitter;

    /// <summary>The services read <paramref name="args"/> later, so the caller must not change it afterwards.</summary>
    public static void SubmitEvent(string eventCode, Dictionary<string, object?>? args) =>
        Submit(chain => chain.SubmitEvent(eventCode, args));

    public static void SubmitEvent(string eventCode) => Submit(chain => chain.SubmitEvent(eventCode));

    /// <summary>Waits for the worker and hands every event submitted so far to the services.</summary>
    public static void Flush()
    {
        Current.Worker.Wait();
        MainThreadDispatcher.DrainAll();
    }

    // One event follows the other on the worker, so that a run always reports in the same order.
    private static void Submit(Action<IEventSubmitter> submit)
    {
        var chain = EventSubmitter;
        Current.Worker = Current.Worker.ContinueWith(_ => Pass(chain, submit), TaskScheduler.Default);
    }

    private static void Pass(IEventSubmitter chain, Action<IEventSubmitter> submit)
    {
        try
        {
            submit(chain);
        }
        catch (Exception error)
        {
            MainThreadDispatcher.Enqueue(() => Log.Warning($"An analytics event did not reach every service: {error.Message}"));
        }
    }

    private static IEventSubmitter Build()
    {
        // The worker reads the table, so it has to be settled here, on the main thread.
        _ = DefaultEventCodes;

        var instances = Resources.InstantiateUnder(Lasting.Spawn(new SceneObject("[Analytics]")));
        var chain = CreateEventSubmitter(
        [
            .. Resources.Assets<ASOEventSubmitterDecoratorFactory>(),
            .. instances.SelectMany(instance => instance.Scripts.OfType<AMBEventSubmitterDecoratorFactory>().Take(1)),
        ]);
        MainThreadDispatcher.Init();
        return chain;
    }

    private static IEventSubmitter CreateEventSubmitter(IEventSubmitterDecoratorFactory[] factories)
    {
        IEventSubmitter head = new DebugLogEventSubmitter();
        if (factories.Length == 0)
            return head;

        var sorted = factories.OrderBy(factory => factory.InitialisationOrder).ToList();
        foreach (var factory in sorted)
        {
            var decorator = factory.CreateSubmitter();
            decorator.SetEventSubmitter(head);
            head = decorator;
        }

        var names = string.Join('\n', sorted.Select(factory => $"[{factory.GetType().FullName}]"));
        Log.Info($"<color=teal>UAnalytics Found Event Sumbitters:</color> \n{names}");
        return head;
    }

    private sealed class State : IDisposable
    {
        public EventCodes? Codes;
        public UAnalyticsConfig? Config;
        public IEventSubmitter? Chain;
        public Task Worker = Task.CompletedTask;

        // A worker that outlived its run would queue its calls into the next one.
        public void Dispose() => Worker.Wait();
    }
}
