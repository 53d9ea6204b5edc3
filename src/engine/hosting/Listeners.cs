namespace Zephrin.Engine.Hosting;

/// <summary>
/// An event that anyone may raise. A listener may be added twice, and the list may be changed while it is being called:
/// the change counts from the next call. One listener's exception does not keep the others from being called.
/// </summary>
public sealed class Listeners
{
    private Action? _all;

    public void Add(Action listener) => _all += listener;

    public void Remove(Action listener) => _all -= listener;

    public void Clear() => _all = null;

    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_all))
            Log.Guard(listener);
    }
}

/// <inheritdoc cref="Listeners"/>
public sealed class Listeners<T>
{
    private Action<T>? _all;

    public void Add(Action<T> listener) => _all += listener;

    public void Invoke(T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_all))
            Log.Guard(argument, listener);
    }
}
