using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Entities;

/// <summary>A set of component type ids, a bit each.</summary>
[InlineArray(Words)]
internal struct ComponentSet
{
    public const int Capacity = Words * 64;
    private const int Words = 16;

    private ulong _first;

    public readonly bool Contains(int type) => (this[type >> 6] & (1UL << type)) != 0;

    public void Add(int type) => this[type >> 6] |= 1UL << type;

    public void Remove(int type) => this[type >> 6] &= ~(1UL << type);

    public readonly bool IsEmpty => Next(0) < 0;

    /// <summary>The lowest id in the set that is at least <paramref name="from"/>, or -1.</summary>
    public readonly int Next(int from)
    {
        for (var mask = ulong.MaxValue << from; from < Capacity; from = (from | 63) + 1, mask = ulong.MaxValue)
        {
            var bits = this[from >> 6] & mask;
            if (bits != 0)
                return (from & ~63) + BitOperations.TrailingZeroCount(bits);
        }

        return -1;
    }
}
