/*
 * Times one movement step over 10,000 entities, once through a filter and once over bare arrays,
 * and counts the bytes that a signal allocates when sent and run through a pass. CompareIteration
 * puts each mover in a system group of its own, so both times include the cost of running a group.
 * BytesPerSignal repeats the same round of signals and counts only the second. Every group is
 * initialised before its first run.
 */
using System.Diagnostics;

namespace Zephrin.Bench;

/// <summary>What the entity framework costs over plain arrays, through the calls that the game's systems make.</summary>
internal sealed class EcsBenchmark() : Benchmark("ecs")
{
    private const int Entities = 10_000;
    private const int Signals = 10_000;
    private const float Step = 1f / 60;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(2);

    public override void Run(Figures figures, string[] arguments)
    {
        CompareIteration(figures);
        figures.Print("signal_bytes", BytesPerSignal(), atMost: 0);
    }

    private static void CompareIteration(Figures figures)
    {
        var world = new World();
        var viaFilter = new SystemGroup(world, "filter").Add(new FilterMover());
        var viaArrays = new SystemGroup(world, "arrays").Add(new ArrayMover());
        viaFilter.Init();
        viaArrays.Init();
        for (var i = 0; i < Entities; i++)
            world.NewEntity().Add<Position>().Set(new Velocity(Vector3.One));

        // Taking turns and keeping each side's best pass leaves out the compiler's warm-up and other processes.
        var (filter, arrays) = (double.MaxValue, double.MaxValue);
        // Both sides share the two seconds, and the clock is checked only between pairs, so each
        // gets the same number of passes.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Duration;)
        {
            filter = Math.Min(filter, NanosecondsPerEntity(viaFilter));
            arrays = Math.Min(arrays, NanosecondsPerEntity(viaArrays));
        }

        figures.Print("iterate_ns", filter);
        figures.Print("array_ns", arrays);
        figures.Print("iterate_vs_array", filter / arrays, atMost: 3);
    }

    private static double NanosecondsPerEntity(SystemGroup group)
    {
        var start = Stopwatch.GetTimestamp();
        group.Run();
        // At 10,000,000 ticks a second, 5,000 ticks are 500,000 ns, or 50 ns for each of 10,000
        // entities.
        return (Stopwatch.GetTimestamp() - start) * 1e9 / Stopwatch.Frequency / Entities;
    }

    private static double BytesPerSignal()
    {
        var world = new World();
        var pass = new SystemGroup(world, "signals").OneFrame<HitSignal>();
        pass.Init();
        // An uncounted round first, so that one-time allocations, such as storage made on first
        // use, stay out of the figure.
        SendSignals(world, pass);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SendSignals(world, pass);
        // The cast keeps fractions: 5,000 bytes over 10,000 signals give 0.5 and miss the target
        // of 0, where whole division would hide them.
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Signals;
    }

    private static void SendSignals(World world, SystemGroup pass)
    {
        for (var i = 0; i < Signals; i++)
        {
            world.Send(new HitSignal(i));
            // Running the pass after each send lets OneFrame remove the signal, so they do not
            // pile up.
            pass.Run();
        }
    }

    private record struct Position(Vector3 Value);

    private record struct Velocity(Vector3 Value);

    private record struct HitSignal(int Damage);

    private sealed class FilterMover : IRunSystem
    {
        [Injected] private readonly Filter<Position, Velocity> _moving = null!;

        public void Run()
        {
            // Get returns a reference, so the sum is written straight into the stored component.
            foreach (var entity in _moving)
                entity.Get<Position>().Value += entity.Get<Velocity>().Value * Step;
        }
    }

    private sealed class ArrayMover : IRunSystem
    {
        private readonly Position[] _positions = new Position[Entities];
        /// <summary>
        /// As many elements as there are entities, with the same velocity, so both movers do equal
        /// work.
        /// </summary>
        private readonly Velocity[] _velocities = [.. Enumerable.Repeat(new Velocity(Vector3.One), Entities)];

        public void Run()
        {
            // Locals spare reading the fields again for each element.
            var (positions, velocities) = (_positions, _velocities);
            for (var i = 0; i < positions.Length; i++)
                positions[i].Value += velocities[i].Value * Step;
        }
    }
}
