using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Zephrin.App.UiKit;
using Zephrin.App.Units;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Merge;

/// <summary>The bits of interface that stand in the world with the board and its units.</summary>
internal static class Badges
{
    private const float PixelsPerUnit = 100;

    /// <summary>Adds stars to a unit, at the near edge of its tile.</summary>
    public static StarPanel Stars(SceneObject unit)
    {
        SceneObject[] stars =
            [.. Enumerable.Range(0, UnitModels.Levels).Select(level => Art(Icon.TierStars[level / MergeUnit.LevelsPerTier], 54))];
        return new StarPanel(unit.AddChild(InWorld("Stars", Row(-10, stars)).At(0, 0.05f, -0.66f)), stars);
    }

    /// <summary>Adds a bar above a fighter. Width and height above its feet are in world units.</summary>
    public static HitPointPanel HealthBar(SceneObject fighter, Army army, float width, float height)
    {
        var bar = ProgressBar(army == Army.Blue ? Ink.Green : Ink.Red, width * PixelsPerUnit, 18, out var fill);
        return new HitPointPanel(fighter.AddChild(InWorld("Health", bar).At(0, height, 0).Hidden()), fill);
    }

    public static SceneObject Caption(string text) => InWorld("Caption", Text(text, 48));

    private static SceneObject InWorld(string name, SceneObject content) => new SceneObject(name).WithChildren(
        Frame.New("Canvas", new Canvas { InWorld = true }).Scaled(1 / PixelsPerUnit).WithChildren(content));
}
