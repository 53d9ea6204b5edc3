namespace Zephrin.Bench;

/// <summary>One command of the program. Deriving from this class is all it takes to add one.</summary>
internal abstract class Benchmark(string name)
{
    public string Name { get; } = name;

    public static List<Benchmark> Discover() =>
    [
        .. typeof(Benchmark).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name),
    ];

    /// <summary>Measures and reports; <paramref name="arguments"/> is what follows the name on the command line.</summary>
    public abstract void Run(Figures figures, string[] arguments);
}
