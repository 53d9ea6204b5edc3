/*
 * Finds the live colliders whose bounds touch a box. The colliders stay dense in a list, with Row
 * as the index, and their bounds lie in block Row / 4, lane Row % 4: row 6 is lane 2 of block 1. A
 * change only notes its row as stale; the next search first measures the noted rows, then tests a
 * block at a time.
 */
using System.Runtime.Intrinsics;

namespace Zephrin.Engine.Physics;

/// <summary>
/// The live colliders with their bounds packed four to a block. Nearly all of them move in every frame of a battle,
/// and at that number scanning the blocks costs less than keeping a tree or a grid in order.
/// </summary>
internal sealed class ColliderTable
{
    private const int Lanes = 4;

    private readonly List<Collider> _colliders = [];
    private readonly List<int> _staleRows = [];
    private readonly List<Collider> _found = [];
    private Block[] _blocks = new Block[64];
    private bool[] _isStale = new bool[64 * Lanes];

    public void Add(Collider collider)
    {
        // Both arrays double together, so there stays one flag per lane: the 257th collider takes
        // 64 blocks to 128.
        if (_colliders.Count == _isStale.Length)
        {
            Array.Resize(ref _blocks, _blocks.Length * 2);
            Array.Resize(ref _isStale, _isStale.Length * 2);
        }

        collider.Row = _colliders.Count;
        _colliders.Add(collider);
        Invalidate(collider);
    }

    /// <summary>
    /// The last collider fills the gap, so A, B, C without A becomes C, B. Its new row is marked
    /// because the lane there still holds the removed bounds. Row is set to -1 at the end: when the
    /// collider is itself the last, the steps before still index by it.
    /// </summary>
    public void Remove(Collider collider)
    {
        var last = _colliders[^1];
        last.Row = collider.Row;
        _colliders[last.Row] = last;
        Invalidate(last);
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.Row = -1;
    }

    public void Invalidate(Collider collider)
    {
        if (_isStale[collider.Row])
            return;

        _isStale[collider.Row] = true;
        _staleRows.Add(collider.Row);
    }

    /// <summary>The colliders whose bounds touch a box, in row order. The next search reuses the list.</summary>
    public List<Collider> Search(Vector3 min, Vector3 max)
    {
        Refresh();
        _found.Clear();
        var (minX, minY, minZ) = (Vector128.Create(min.X), Vector128.Create(min.Y), Vector128.Create(min.Z));
        var (maxX, maxY, maxZ) = (Vector128.Create(max.X), Vector128.Create(max.Y), Vector128.Create(max.Z));
        // Rounded up, so 5 colliders scan 2 blocks. Spare lanes may hold old bounds, hence the row
        // check below.
        var blocks = _blocks.AsSpan(0, (_colliders.Count + Lanes - 1) / Lanes);
        for (var i = 0; i < blocks.Length; i++)
        {
            ref var block = ref blocks[i];
            var touching = Vector128.LessThanOrEqual(block.MinX, maxX) & Vector128.GreaterThanOrEqual(block.MaxX, minX)
                & Vector128.LessThanOrEqual(block.MinY, maxY) & Vector128.GreaterThanOrEqual(block.MaxY, minY)
                & Vector128.LessThanOrEqual(block.MinZ, maxZ) & Vector128.GreaterThanOrEqual(block.MaxZ, minZ);
            // Each pass clears the lowest set bit, so 0b1010 yields lane 1, then lane 3, which
            // keeps row order.
            for (var lanes = touching.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var row = i * Lanes + BitOperations.TrailingZeroCount(lanes);
                if (row < _colliders.Count)
                    _found.Add(_colliders[row]);
            }
        }

        return _found;
    }

    public List<Collider> Search(in RoundedBox volume)
    {
        var extents = volume.Extents;
        return Search(volume.Center - extents, volume.Center + extents);
    }

    private void Refresh()
    {
        foreach (var row in _staleRows)
        {
            // Cleared even for a row past the end. Left set, it would keep a later collider in
            // that row from being noted, and its bounds from being written.
            _isStale[row] = false;
            if (row >= _colliders.Count)
                continue;

            ref readonly var volume = ref _colliders[row].Volume;
            var extents = volume.Extents;
            _blocks[row / Lanes].Set(row % Lanes, volume.Center - extents, volume.Center + extents);
        }

        _staleRows.Clear();
    }

    private struct Block
    {
        public Vector128<float> MinX, MinY, MinZ, MaxX, MaxY, MaxZ;

        public void Set(int lane, Vector3 min, Vector3 max)
        {
            // Sets all bits in the chosen lane alone, so the selects keep the bounds of the other
            // three.
            var chosen = Vector128.Equals(Vector128<float>.Indices, Vector128.Create((float)lane));
            MinX = Vector128.ConditionalSelect(chosen, Vector128.Create(min.X), MinX);
            MinY = Vector128.ConditionalSelect(chosen, Vector128.Create(min.Y), MinY);
            MinZ = Vector128.ConditionalSelect(chosen, Vector128.Create(min.Z), MinZ);
            MaxX = Vector128.ConditionalSelect(chosen, Vector128.Create(max.X), MaxX);
            MaxY = Vector128.ConditionalSelect(chosen, Vector128.Create(max.Y), MaxY);
            MaxZ = Vector128.ConditionalSelect(chosen, Vector128.Create(max.Z), MaxZ);
        }
    }
}
