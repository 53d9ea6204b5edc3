using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Rooms;

/// <summary>A unit's level as the screens show it.</summary>
public static class LevelStars
{
    /// <summary>Shows a level as one to three stars of its tier's picture.</summary>
    public static void ShowLevel(this IReadOnlyList<Image> stars, IReadOnlyList<Sprite> tierStars, int level)
    {
        var (tier, step) = Math.DivRem(level, MergeUnit.LevelsPerTier);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = tierStars[tier];
            stars[i].Object.SetActive(i <= step);
        }
    }
}
