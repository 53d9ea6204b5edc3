using System.Runtime.CompilerServices;

namespace Zephrin.Engine.Entities;

/// <summary>Storage for a run of entity ids. A page never moves, so a reference to a component survives any spawning.</summary>
internal sealed class EntityPage(World world)
{
    public const int Size = byte.MaxValue + 1;

    private Columns _columns;

    public World World { get; } = world;

    public EntityRecord[] Records { get; } = new EntityRecord[Size];

    // A type's slot only ever holds that type's column, so the checked cast would be wasted.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Column<T>? FindColumn<T>() where T : struct =>
        Unsafe.As<Column<T>?>(Unsafe.Add(ref Unsafe.As<Columns, object?>(ref _columns), ComponentType<T>.Id));

    public Column<T> Column<T>() where T : struct => Unsafe.As<Column<T>>(_columns[ComponentType<T>.Id] ??= new Column<T>());

    [InlineArray(ComponentSet.Capacity)]
    private struct Columns
    {
        private object? _first;
    }
}

/// <summary>One page's components of one type. It has a cell for every value of a byte, so no index needs checking.</summary>
internal sealed class Column<T>
{
    private Cells _cells;

    public ref Cell<T> this[byte row] => ref Unsafe.Add(ref _cells[0], row);

    [InlineArray(EntityPage.Size)]
    private struct Cells
    {
        private Cell<T> _first;
    }
}

/// <summary>One component with the stamp of the entity that owns it, 0 for none: one test proves it alive and there.</summary>
internal struct Cell<T>
{
    public T Value;
    public int Owner;
}

/// <summary>What the world knows of one entity id. The stamp is negated while the id is free.</summary>
internal struct EntityRecord
{
    public int Stamp;
    public ComponentSet Components;
}
