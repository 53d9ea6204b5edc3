namespace Modules.Zephrin.Combat;

/// <summary>Helps to vary the bosses.</summary>
public static class BossesExtensions
{
    /// <summary>A random index of the list that is not the given one, unless it has no other. -1 if it is empty.</summary>
    public static int RandomExcept<T>(this IReadOnlyList<T> list, int except)
    {
        if (list.Count < 2)
            return list.Count - 1;

        var index = new RandomSource(unchecked((int)Clock.UtcNow.Ticks)).Range(0, list.Count);
        return index == except ? (except + 1) % list.Count : index;
    }
}
