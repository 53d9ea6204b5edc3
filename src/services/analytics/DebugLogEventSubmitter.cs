/*
 * Queues a log line for the main thread in place of writing it on the calling thread. The
 * arguments are turned into text only when the queued call runs, so the dictionary must not be
 * changed after it is submitted.
 */
namespace UAnalytics;

/// <summary>The innermost link: writes each event to the log.</summary>
public sealed class DebugLogEventSubmitter : IEventSubmitter
{
    private const string Tag = "<color=teal>UAnalytics Event:</color> ";

    public void SubmitEvent(string eventCode, Dictionary<string, object?>? args) =>
        MainThreadDispatcher.Enqueue(() => Log.Info($"{Tag}{eventCode} \nArgs:\n{Describe(args)}"));

    public void SubmitEvent(string eventCode) => MainThreadDispatcher.Enqueue(() => Log.Info($"{Tag}Event: {eventCode}"));

    private static string Describe(Dictionary<string, object?>? args) =>
        args is null ? "null" : string.Join('\n', args.Select(arg => Invariant($"[{arg.Key} | {arg.Value}]")));
}
