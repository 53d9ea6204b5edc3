/*
 * Hands each event to the rest of the chain first and then queues one action for the main thread,
 * which reports the event to the service and has it send its buffer.
 */
namespace UAnalytics;

/// <summary>Makes the link to the service that buffers.</summary>
public sealed class AppMetricaEventSubmitterDecoratorFactory(IAppMetrica service) : AMBEventSubmitterDecoratorFactory
{
    public override EventSubmitterDecorator CreateSubmitter() => new AppMetricaEventSubmitterDecorator(service);
}

/// <summary>Sends events as they are, each one at once.</summary>
public sealed class AppMetricaEventSubmitterDecorator(IAppMetrica service) : EventSubmitterDecorator
{
    public override void SubmitEvent(string eventCode, Dictionary<string, object?>? args)
    {
        base.SubmitEvent(eventCode, args);
        Report(eventCode, args);
    }

    public override void SubmitEvent(string eventCode)
    {
        base.SubmitEvent(eventCode);
        Report(eventCode, null);
    }

    /// <summary>
    /// Report and send share one queued action, so the buffer goes out right after its event. The
    /// dictionary is captured, not copied, and is read only when the action runs.
    /// </summary>
    private void Report(string eventCode, Dictionary<string, object?>? args) => MainThreadDispatcher.Enqueue(() =>
    {
        service.ReportEvent(eventCode, args);
        service.SendEventsBuffer();
    });
}
