using Modules.MergeMechanic;
using Modules.MergeMechanic.Barracks;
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
            [.. Enumerable.Range(0, UnitModels.Levels).Select(level => Star(tier: level / MergeUnit.LevelsPerTier))];
        var badge = Row(-11, stars).OnPlate();
        return new StarPanel(unit.AddChild(InWorld("Stars", badge).At(0, 0.05f, -0.68f)), stars);
    }

    /// <summary>Sets a row of stars on a dark plate, against which every metal stands out.</summary>
    /// <remarks>
    /// The plate is drawn over every unit, and it is solid: a rotor or a barrel that showed through it would seem to lie on
    /// top of the stars.
    /// </remarks>
    public static SceneObject OnPlate(this SceneObject stars)
    {
        stars.AddChild(Backdrop(Skin.Rounded, -4).Tinted(Ink.Navy)).Transform.PlaceInParent = 0;
        return stars;
    }

    /// <summary>Adds a bar above a fighter. Width and height above its feet are in world units.</summary>
    public static HitPointPanel HealthBar(SceneObject fighter, Army army, float width, float height)
    {
        var bar = ProgressBar(army == Army.Blue ? Ink.Green : Ink.Red, width * PixelsPerUnit, 18, out var fill);
        return new HitPointPanel(fighter.AddChild(InWorld("Health", bar).At(0, height, 0).Hidden()), fill);
    }

    /// <summary>Names a thing beside the board, until the battle starts.</summary>
    public static SceneObject Caption(string text) => InWorld("Caption", Text(text, 40)).With(new GoneInBattle());

    /// <summary>Counts the units in the barracks, until the battle starts.</summary>
    public static SceneObject StoredCount()
    {
        var badge = Art(Skin.Badge, 80).Named("Stored Count").Tinted(Ink.Green).With(new SpringIn()).Hidden()
            .WithChildren(Text("", 48).Sized(60, 66).As(out Label count));
        return InWorld("Tally", badge).With(new GoneInBattle(), new Tally(badge, count));
    }

    private static SceneObject Star(int tier) => Art(Icon.TierStars[tier], 52).Named("Star");

    private static SceneObject InWorld(string name, SceneObject content) => new SceneObject(name).WithChildren(
        Frame.New("Canvas", new Canvas { InWorld = true }).Scaled(1 / PixelsPerUnit).WithChildren(content));

    private sealed class Tally(SceneObject badge, Label label) : ViewComponent
    {
        private Filter? _stored;
        private int _shown;

        public override void EntityInit(Entity entity, World world, bool parentOnScene) => _stored = world.All<BarracksUnit>();

        protected override void OnLateFrame()
        {
            if (_stored is null || _stored.Count == _shown)
                return;

            _shown = _stored.Count;
            label.Text = Invariant($"{_shown}");

            // Shown anew, it springs in again.
            badge.SetActive(false);
            badge.SetActive(_shown > 0);
        }
    }
}
