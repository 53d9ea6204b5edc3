namespace Zephrin.Engine.Hosting;

/// <summary>The random choices of the game's logic, all following from the host's seed.</summary>
public static class Rng
{
    private static Sources Current => BootScoped<Sources>.Value;

    public static RandomSource Logic => Current.Logic;

    /// <summary>A sequence of its own for looks and sound, so that a new effect never changes a battle.</summary>
    public static RandomSource Cosmetic => Current.Cosmetic;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Logic.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Logic.Range(min, max);

    public static float Range(float min, float max) => Logic.Range(min, max);

    public static Guid NewGuid() => Logic.NewGuid();

    internal static void Seed(int seed)
    {
        Current.Logic = new RandomSource(seed);
        Current.Cosmetic = new RandomSource(Logic.Range(0, int.MaxValue));
    }

    private sealed class Sources
    {
        public RandomSource Logic = new(0);
        public RandomSource Cosmetic = new(1);
    }
}
