using Zephrin.App.ModelKit;

namespace Zephrin.App.Units;

/// <summary>What a merge level means for a model: the tier picks the design, the step within it adds details.</summary>
internal readonly record struct Rank(int Level)
{
    public const int Khaki = 0;
    public const int Steel = 1;
    public const int Gold = 2;

    private const int LevelsPerTier = 3;

    public int Tier => Level / LevelsPerTier;

    /// <summary>0 to 2.</summary>
    public int Step => Level % LevelsPerTier;

    public Coat Trim => TrimOf(Tier);

    public static Coat TrimOf(int tier) => tier switch
    {
        Khaki => Palette.Khaki,
        Steel => Palette.Steel,
        _ => Palette.Gold,
    };

    /// <summary>A size that grows evenly from the first level to the last.</summary>
    public float Growing(float first, float last) => Scalar.Lerp(first, last, Level / (UnitModels.Levels - 1f));
}
