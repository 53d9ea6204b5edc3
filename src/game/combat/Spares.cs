namespace Modules.Zephrin.Combat;

/// <summary>Things of one kind that wait to be used again, the longest waiting first.</summary>
public sealed class Spares<T>(Func<Spares<T>, T> make)
{
    // A fight needs more with every frame of its first seconds; a batch spares most of those frames any allocation.
    private const int Batch = 16;

    private readonly Queue<T> _waiting = [];

    public T Take()
    {
        for (var missing = _waiting.Count == 0 ? Batch : 0; missing > 0; missing--)
            _waiting.Enqueue(make(this));
        return _waiting.Dequeue();
    }

    public void Put(T spare) => _waiting.Enqueue(spare);
}
