using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Hosting;

/// <summary>Static state that every boot makes anew, so that one process can run the application again and again.</summary>
public static class BootScoped<T> where T : class, new()
{
    private static T? _value;

    public static T Value => _value ?? Create();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Create()
    {
        BootScope.OnReset(() => _value = null);
        return _value = new T();
    }
}

/// <summary>Knows every piece of boot-scoped state that has been made.</summary>
internal static class BootScope
{
    private static readonly Lock Gate = new();
    private static Action? _reset;

    public static void OnReset(Action reset)
    {
        lock (Gate)
            _reset += reset;
    }

    public static void Reset()
    {
        lock (Gate)
        {
            _reset?.Invoke();
            _reset = null;
        }
    }
}
