using System.Runtime.InteropServices;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>Shares miniatures out among the processor's cores, allocating nothing as it does.</summary>
internal sealed class MiniatureCrew : IThreadPoolWorkItem
{
    private const int MiniaturesPerTurn = 32;

    private readonly ThreadLocal<MiniatureRasteriser> _rasterisers = new();
    private readonly ManualResetEventSlim _finished = new();
    private Matrix4x4 _toSheet;
    private Lighting _lighting = null!;
    private int _turnsOpen;
    private int _turnsUnfinished;

    public MiniatureSheet Sheet { get; } = new();
    public List<Miniature> Queue { get; } = [];

    /// <summary>Draws the queue, which must not be empty, and returns when all of it is on the sheet.</summary>
    public void Draw(in Matrix4x4 toSheet, Lighting lighting)
    {
        var turns = (Queue.Count + MiniaturesPerTurn - 1) / MiniaturesPerTurn;
        (_toSheet, _lighting, _turnsUnfinished) = (toSheet, lighting, turns);
        _finished.Reset();
        Volatile.Write(ref _turnsOpen, turns);
        for (var thread = 1; thread < Math.Min(turns, Environment.ProcessorCount); thread++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();
        _finished.Wait();
    }

    /// <summary>Takes turns while there are any. Nobody waits for a thread that comes too late to get one.</summary>
    public void Execute()
    {
        for (int turn; (turn = Interlocked.Decrement(ref _turnsOpen)) >= 0;)
        {
            var rest = CollectionsMarshal.AsSpan(Queue)[(turn * MiniaturesPerTurn)..];
            var rasteriser = _rasterisers.Value ??= new MiniatureRasteriser(Sheet);
            foreach (ref var miniature in rest[..Math.Min(rest.Length, MiniaturesPerTurn)])
                rasteriser.Draw(miniature, _toSheet, _lighting);
            if (Interlocked.Decrement(ref _turnsUnfinished) == 0)
                _finished.Set();
        }
    }
}
