/*
 * Each mesh leads to a chain of batches linked through Next; an instance joins the first that
 * accepts its material, or starts another. The batches sit in a pool whose first _used entries are
 * live. Sorting comes after the last Add, which can still change a batch's depth.
 */
using System.Runtime.InteropServices;

namespace Zephrin.Engine.Graphics;

/// <summary>Sorts mesh instances into as few draw calls as their materials allow.</summary>
public sealed class MeshBatches
{
    private readonly Dictionary<Mesh, MeshBatch?> _byMesh = [];
    private readonly List<MeshBatch> _pool = [];
    private int _used;

    public ReadOnlySpan<MeshBatch> All => CollectionsMarshal.AsSpan(_pool)[.._used];

    internal void Clear()
    {
        _byMesh.Clear();
        // The batches stay in the pool, and Start empties each one when it is taken again.
        _used = 0;
    }

    /// <summary>Adds to any batch that fits, for instances whose order does not matter.</summary>
    internal void Add(Mesh mesh, Material material, in MeshInstance instance, float depth)
    {
        // This reference into the dictionary holds only while no entry is added or removed; Start
        // touches just the pool.
        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(_byMesh, mesh, out _);
        var batch = first;
        while (batch != null && !batch.Accepts(material))
            batch = batch.Next;
        if (batch == null)
        {
            batch = Start(mesh, material);
            batch.Next = first;
            first = batch;
        }

        batch.Add(instance, depth);
    }

    /// <summary>
    /// Reorders the pool's live part; the chains survive because they link objects, not positions.
    /// </summary>
    internal void SortByDepth(bool nearestFirst) =>
        CollectionsMarshal.AsSpan(_pool)[.._used].Sort(nearestFirst
            ? static (a, b) => a.Depth.CompareTo(b.Depth)
            : static (MeshBatch a, MeshBatch b) => b.Depth.CompareTo(a.Depth));

    private MeshBatch Start(Mesh mesh, Material material)
    {
        if (_used == _pool.Count)
            _pool.Add(new MeshBatch());
        var batch = _pool[_used++];
        batch.Start(mesh, material);
        return batch;
    }
}
