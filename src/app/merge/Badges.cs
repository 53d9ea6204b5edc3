using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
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
            [.. Enumerable.Range(0, UnitModels.Levels).Select(level => Star(tier: level / MergeUnit.LevelsPerTier))];
        var badge = Row(-8, stars);
        badge.AddChild(Backdrop(Skin.Rounded, -4).Tinted(Ink.Navy.WithAlpha(0.9f))).Transform.SiblingIndex = 0;
        return new StarPanel(unit.AddChild(InWorld("Stars", badge).At(0, 0.05f, -0.7f)), stars);
    }

    /// <summary>Adds a bar above a fighter. Width and height above its feet are in world units.</summary>
    public static HitPointPanel HealthBar(SceneObject fighter, Army army, float width, float height)
    {
        var bar = ProgressBar(army == Army.Blue ? Ink.Green : Ink.Red, width * PixelsPerUnit, 18, out var fill);
        return new HitPointPanel(fighter.AddChild(InWorld("Health", bar).At(0, height, 0).Hidden()), fill);
    }

    /// <summary>Names a thing beside the board, until the battle starts.</summary>
    public static SceneObject Caption(string text) => InWorld("Caption", Text(text, 46)).With(new GoneInBattle());

    private static SceneObject Star(int tier) => Art(Icon.TierStars[tier], 46).Named("Star");

    private static SceneObject InWorld(string name, SceneObject content) => new SceneObject(name).WithChildren(
        Frame.New("Canvas", new Canvas { InWorld = true }).Scaled(1 / PixelsPerUnit).WithChildren(content));

    private sealed class GoneInBattle : ViewComponent
    {
        private World? _world;

        public override void EntityInit(Entity entity, World world, bool parentOnScene) => _world = world;

        protected override void OnLateFrame()
        {
            if (_world?.Any<BattleStepTag>() == true)
                Object.SetActive(false);
        }
    }
}
