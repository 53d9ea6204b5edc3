namespace Zephrin.Desktop.Tests;

/// <summary>How the collector treats the game, under the runtime settings that this project takes from it.</summary>
public sealed class MemoryTests
{
    private const int Megabyte = 1 << 20;

    private static byte[]? _garbage;

    [Fact]
    public void The_youngest_generation_is_collected_every_few_megabytes_whatever_the_processor_cache()
    {
        Assert.InRange((long)GC.GetConfigurationVariables()["GCGen0MaxBudget"], 1, 4 * Megabyte);

        // Small short-lived arrays, as a frame leaves them: 256 MiB of them are collected about 64 times at 4 MiB apiece, and
        // 16 times with the 16 MiB that a 32 MiB cache would give.
        const int Allocated = 256 * Megabyte;
        var collections = GC.CollectionCount(0);
        for (var bytes = 0; bytes < Allocated; bytes += 1024)
            _garbage = new byte[1000];
        Assert.InRange(GC.CollectionCount(0) - collections, Allocated / (8 * Megabyte), int.MaxValue);
    }
}
