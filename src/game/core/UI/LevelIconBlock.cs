using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Where a level lies from the player.</summary>
public enum ProgressStep
{
    Passed,
    Current,
    Ahead,
}

/// <summary>One look of a level on the strip, and of the stretch of road that leads to it.</summary>
public sealed record ProgressIconImageState(SceneObject Icon, SceneObject BridgeIcon);

/// <summary>One level on the strip.</summary>
/// <param name="levelNumber">None for a boss or a castle, which has a picture in its place.</param>
/// <param name="progressIconImages">One look for each <see cref="ProgressStep"/>.</param>
public sealed class LevelIconBlock(Label? levelNumber, IReadOnlyList<ProgressIconImageState> progressIconImages)
{
    public void SetProgressStep(ProgressStep step)
    {
        foreach (var (index, look) in progressIconImages.Index())
        {
            look.Icon.SetActive(index == (int)step);
            look.BridgeIcon.SetActive(index == (int)step);
        }
    }

    public void UpdateLevelNumber(int number) => levelNumber?.Text = Invariant($"{number}");
}
