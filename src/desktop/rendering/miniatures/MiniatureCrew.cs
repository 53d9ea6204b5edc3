using System.Runtime.InteropServices;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>Shares miniatures out among the processor's cores, allocating nothing as it does.</summary>
internal sealed class MiniatureCrew : IThreadPoolWorkItem
{
    private const int MiniaturesPerTurn = 48;
    private const int StripPixels = 64;

    private readonly ThreadLocal<MiniatureRasteriser> _rasterisers = new();
    private readonly ManualResetEventSlim _finished = new(initialState: true);
    private readonly List<Miniature> _queue = [];
    private readonly List<long> _order = [];
    private Matrix4x4 _toSheet;
    private Lighting _lighting = null!;
    private int _turnsOpen;
    private int _turnsUnfinished;

    public MiniatureSheet Sheet { get; } = new();
    public bool IsIdle => _queue.Count == 0;

    /// <summary>
    /// Queues a miniature whose middle is at a column of pixels and a depth from 0 to 1. They are drawn strip by strip and near
    /// to far, so that threads seldom meet and little is coloured only to be hidden.
    /// </summary>
    public void Add(in Miniature miniature, float column, float depth)
    {
        var strip = (long)Math.Clamp(column / StripPixels, 0, byte.MaxValue);
        _order.Add(strip << 48 | (long)(depth * ushort.MaxValue) << 32 | (uint)_queue.Count);
        _queue.Add(miniature);
    }

    /// <summary>Sets the other cores to drawing the queue, which must not be empty.</summary>
    public void Start(in Matrix4x4 toSheet, Lighting lighting)
    {
        _order.Sort();
        var turns = (_queue.Count + MiniaturesPerTurn - 1) / MiniaturesPerTurn;
        (_toSheet, _lighting, _turnsUnfinished) = (toSheet, lighting, turns);
        _finished.Reset();
        Volatile.Write(ref _turnsOpen, turns);
        for (var thread = 1; thread < Math.Min(turns, Environment.ProcessorCount); thread++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Helps until all that was started is on the sheet, and empties the queue.</summary>
    public void Finish()
    {
        Execute();
        _finished.Wait();
        _queue.Clear();
        _order.Clear();
    }

    /// <summary>Takes turns while there are any. Nobody waits for a thread that comes too late to get one.</summary>
    public void Execute()
    {
        for (int turn; (turn = Interlocked.Decrement(ref _turnsOpen)) >= 0;)
        {
            var rest = CollectionsMarshal.AsSpan(_order)[(turn * MiniaturesPerTurn)..];
            var rasteriser = _rasterisers.Value ??= new MiniatureRasteriser(Sheet);
            foreach (var place in rest[..Math.Min(rest.Length, MiniaturesPerTurn)])
                rasteriser.Draw(CollectionsMarshal.AsSpan(_queue)[(int)place], _toSheet, _lighting);
            if (Interlocked.Decrement(ref _turnsUnfinished) == 0)
                _finished.Set();
        }
    }
}
