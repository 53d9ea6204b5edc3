namespace Zephrin.Bench;

/// <summary>Prints a benchmark's results as <c>name value</c> lines and notes the targets that they miss.</summary>
internal sealed class Figures
{
    public bool TargetsMet { get; private set; } = true;

    public void Print(string name, double value, double atMost = double.PositiveInfinity, double atLeast = 0)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (value <= atMost && value >= atLeast)
            return;
        Console.Error.WriteLine($"{name} misses its target of {(value < atLeast ? $"at least {atLeast}" : $"at most {atMost}")}");
        TargetsMet = false;
    }
}
