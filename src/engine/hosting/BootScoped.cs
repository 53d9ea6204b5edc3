using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Hosting;

/// <summary>
/// Static state that every boot makes anew, so that one process can run the application again and again.
/// A disposable value is disposed first, while all the rest of its run's state is still there.
/// </summary>
public static class BootScoped<T> where T : class, new()
{
    private static T? _value;

    public static T Value => _value ?? Create();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Create()
    {
        var value = new T();
        BootScope.OnReset(() => _value = null, value as IDisposable);
        return _value = value;
    }
}

/// <summary>Knows every piece of boot-scoped state that has been made.</summary>
internal static class BootScope
{
    private static readonly Lock Gate = new();
    private static Action? _dispose;
    private static Action? _reset;

    public static void OnReset(Action reset, IDisposable? value = null)
    {
        lock (Gate)
        {
            _reset += reset;
            if (value is not null)
                _dispose += value.Dispose;
        }
    }

    public static void Reset()
    {
        // Outside the lock: a value may wait for a thread that is just making another one.
        Interlocked.Exchange(ref _dispose, null)?.Invoke();
        lock (Gate)
        {
            _reset?.Invoke();
            _reset = null;
        }
    }
}
