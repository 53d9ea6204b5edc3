namespace Zephrin.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's objects. One that has not been drawn for a while is given back.</summary>
internal sealed class GpuCache<TKey, TCopy>
    where TKey : notnull
    where TCopy : class, IDisposable
{
    private const int FramesKept = 900;

    private readonly Dictionary<TKey, TCopy> _copies = [];
    private readonly HashSet<TKey> _used = [];
    private int _frames;

    public TCopy? Find(TKey key)
    {
        _used.Add(key);
        return _copies.GetValueOrDefault(key);
    }

    public TCopy Keep(TKey key, TCopy copy)
    {
        Drop(key);
        return _copies[key] = copy;
    }

    public void Drop(TKey key)
    {
        if (_copies.Remove(key, out var copy))
            copy.Dispose();
    }

    public void EndFrame()
    {
        if (++_frames % FramesKept != 0)
            return;
        foreach (var key in _copies.Keys)
        {
            if (!_used.Contains(key))
                Drop(key);
        }

        _used.Clear();
    }
}
