/*
 * Hands each event to the rest of the chain first, then turns its values into text and queues the
 * call to the service for the main thread.
 */
namespace UAnalytics;

/// <summary>Makes the link to the service that takes text.</summary>
public sealed class AppsFlyerEventSubmitterDecoratorFactory(IAppsFlyer service) : AMBEventSubmitterDecoratorFactory
{
    public override EventSubmitterDecorator CreateSubmitter() => new AppsFlyerEventSubmitterDecorator(service);
}

/// <summary>Sends events with every value turned into text.</summary>
public sealed class AppsFlyerEventSubmitterDecorator(IAppsFlyer service) : EventSubmitterDecorator
{
    public override void SubmitEvent(string eventCode, Dictionary<string, object?>? args)
    {
        base.SubmitEvent(eventCode, args);
        // Converted before queuing and independent of the culture, so 1.5 becomes "1.5"
        // everywhere. A null value throws: this service then gets no event, although the links
        // called through base have already had theirs.
        var texts = args?.ToDictionary(
            arg => arg.Key,
            arg => arg.Value is { } value
                ? Invariant($"{value}")
                : throw new ArgumentException($"{eventCode} has no value for {arg.Key}."));
        MainThreadDispatcher.Enqueue(() => service.SendEvent(eventCode, texts ?? []));
    }

    public override void SubmitEvent(string eventCode)
    {
        base.SubmitEvent(eventCode);
        MainThreadDispatcher.Enqueue(() => service.SendEvent(eventCode, []));
    }
}
