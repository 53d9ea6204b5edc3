/*
 * Keeps one roster of scripts per callback, so a pass visits only the scripts whose type overrides
 * it. Reflection finds those overrides once and the result is cached by type. Join and Leave use
 * that cached list to enter a script in its rosters and take it out again. The three step passes
 * first start newcomers and then call the started scripts that are running, while the pause and
 * focus announcements do neither check.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zephrin.Engine.Scenes;

/// <summary>Calls the active scripts' recurring callbacks. A script costs nothing in a pass that it does not override.</summary>
internal static class ScriptLoop
{
    /// <summary>
    /// Indexed by the value of Pass, so both must keep the same order; its length also sets the
    /// number of rosters.
    /// </summary>
    private static readonly string[] Callbacks =
    [
        nameof(Script.OnStart), nameof(Script.OnFixedStep), nameof(Script.OnFrame),
        nameof(Script.OnLateFrame), nameof(Script.OnPause), nameof(Script.OnFocus),
    ];

    /// <summary>
    /// Concurrent because the warm-up may fill it from any thread.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Pass[]> PassesByType = [];

    private enum Pass
    {
        Start,
        FixedStep,
        Frame,
        LateFrame,
        Pause,
        Focus,
    }

    public static void Learn(Type script) => PassesOf(script);

    public static void Join(Script script)
    {
        var passes = PassesOf(script.GetType());
        // Passes come in enum order, so Start can only be first. A type without OnStart counts as
        // started at once, or Run would skip it forever.
        script.HasStarted |= passes is not [Pass.Start, ..];
        foreach (var pass in passes)
        {
            if (pass != Pass.Start || !script.HasStarted)
                Members(pass).Add(script);
        }
    }

    public static void Leave(Script script)
    {
        foreach (var pass in PassesOf(script.GetType()))
            Members(pass).Remove(script);
    }

    public static void FixedStep() => Run(Pass.FixedStep, static script => script.OnFixedStep());

    public static void Frame() => Run(Pass.Frame, static script => script.OnFrame());

    public static void LateFrame() => Run(Pass.LateFrame, static script => script.OnLateFrame());

    public static void AnnouncePause(bool paused) => Announce(Pass.Pause, script => script.OnPause(paused));

    public static void AnnounceFocus(bool focused) => Announce(Pass.Focus, script => script.OnFocus(focused));

    private static void Announce(Pass pass, Action<Script> callback)
    {
        foreach (var script in Members(pass))
            Log.Guard(script, callback);
    }

    private static void Run(Pass pass, Action<Script> callback)
    {
        StartNewcomers();
        foreach (var script in Members(pass))
        {
            if (script.HasStarted && Stage.IsRunning(script.Object))
                Log.Guard(script, callback);
        }
    }

    private static void StartNewcomers()
    {
        var newcomers = Members(Pass.Start);
        foreach (var script in newcomers)
        {
            // A script beneath a cover stays in the roster and is tried again in the next pass.
            if (!Stage.IsRunning(script.Object))
                continue;

            // Leaving the roster and setting the flag come before the call, so a pass run from
            // inside OnStart cannot start it twice.
            newcomers.Remove(script);
            script.HasStarted = true;
            Log.Guard(script, static started => started.OnStart());
        }
    }

    private static Roster<Script> Members(Pass pass) => BootScoped<Rosters>.Value.ByPass[(int)pass];

    private static Pass[] PassesOf(Type type) => PassesByType.GetOrAdd(type, FindOverrides);

    /// <summary>
    /// An override in any class between Script and the type counts: overriding OnStart and OnFrame
    /// gives [Start, Frame].
    /// </summary>
    private static Pass[] FindOverrides(Type type) =>
    [
        .. Enum.GetValues<Pass>().Where(pass => type
            .GetMember(Callbacks[(int)pass], BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(member => member is MethodInfo { IsVirtual: true } && member.DeclaringType != typeof(Script))),
    ];

    private sealed class Rosters
    {
        public readonly Roster<Script>[] ByPass = [.. Callbacks.Select(_ => new Roster<Script>())];
    }
}
