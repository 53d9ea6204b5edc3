/*
 * Runs the benchmark that the first argument names, and exits with 0 if its targets are met, 1 if
 * one is missed, or 2 for a wrong name or a StartupException.
 */
using Zephrin.Bench;

var benchmarks = Benchmark.Discover();
if (args.Length == 0 || benchmarks.Find(benchmark => benchmark.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine($"Usage: bench {string.Join(" | ", benchmarks.Select(benchmark => benchmark.Name))}");
    return 2;
}

var figures = new Figures();
try
{
    chosen.Run(figures, args[1..]);
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

return figures.TargetsMet ? 0 : 1;
