/*
 * Builds the props, flag and number that stand on a map tile, then keeps them on its top as it
 * rises. Build scatters props at random spots, with TryPlace refusing any that would overlap a
 * circle in the shared taken list, and ends by attaching the script. From then on OnLateFrame sets
 * the dressing's height and the flag's colours.
 */
using Modules.Zephrin.WorldMap;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.WorldMap;

/// <summary>
/// A tile's props, flag and number. Tiles rise by being stretched, so these are no part of one, but follow its top.
/// </summary>
internal sealed class TileDressing(Region region, Subregion tile, MeshVisual flag, SceneObject number) : Script
{
    private const int Attempts = 70;
    private const float FigureRoom = 0.36f;
    private const float FeatureRadius = 0.24f;
    private const float FillerRadius = 0.135f;

    /// <param name="numberAt">Where its number is written.</param>
    public static SceneObject Build(
        Region region, Subregion tile, Shore shore, Country country, Vector2[] path, int level, Vector2 numberAt)
    {
        // Seeding with the level repeats the same layout at each build. Each draw shifts the later
        // ones, so an added or reordered random call rearranges the props.
        var random = new RandomSource(level);
        var flagAt = FlagPlace(shore);
        var flag = MapProps.Flag.Part("Flag", Materials.Prop, flagAt.AtHeight()).Scaled(0.14f);
        var number = MapLabels.LevelNumber(level + 1).At(numberAt.AtHeight());
        var root = new SceneObject("Dressing").WithChildren(flag, number);

        List<(Vector2 At, float Radius)> taken = [(shore.Center, FigureRoom), (flagAt, 0.08f), (numberAt, 0.14f)];
        taken.AddRange(path.Where(shore.Contains).Select(step => (step, 0.04f)));
        taken.AddRange(shore.Points.Select(edge => (edge, 0.06f)));

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Level 7 with 3 features takes index 7 % 3 = 1; an empty Features would throw. The
            // first success ends the loop, and if every attempt collides the tile has no feature.
            if (TryPlace(country.Features[level % country.Features.Length], FeatureRadius, turn: 30))
                break;
        }

        // Runs all its attempts, adding a filler wherever one fits. It comes second because
        // fillers could use up the larger room a feature needs.
        for (var attempt = 0; attempt < Attempts; attempt++)
            TryPlace(random.Pick(country.Fillers), FillerRadius * random.Range(0.85f, 1.25f), turn: 50);

        return root.With(new TileDressing(region, tile, flag.Get<MeshVisual>(), number));

        bool TryPlace(Model prop, float radius, float turn)
        {
            var at = Vector2.Lerp(shore.Center, random.Pick(shore.Points), random.Range(0.45f, 0.85f));
            foreach (var other in taken)
            {
                // Circles may touch but not overlap: a feature must lie at least 0.24 + 0.36 = 0.6
                // from the shore's centre.
                if (Vector2.Distance(at, other.At) < radius + other.Radius)
                    return false;
            }

            taken.Add((at, radius));
            root.AddChild(prop.Part("Prop", Materials.Prop, at.AtHeight()).Scaled(radius).Turned(yaw: random.Range(-turn, turn)))
                .Add(new BlobShadow(1.1f) { GroundHeight = null, Strength = 0.7f });
            return true;
        }
    }

    /// <summary>Where a tile's flag stands: behind its pad, to the right.</summary>
    public static Vector2 FlagPlace(Shore shore) => shore.Center + new Vector2(0.36f, 0.2f);

    protected override void OnLateFrame()
    {
        var isRaised = region.SubregionsParent.Object.IsSwitchedOn;
        // While the subregions are switched on, the tile's own height and colours count, otherwise
        // the whole region's.
        var (holder, scale) = isRaised ? (tile.Renderer, tile.Scale) : (region.Renderer, region.Scale);
        var top = Axis.Up * scale * RegionLand.Thickness;
        if (Transform.LocalPosition != top)
            Transform.LocalPosition = top;
        if (flag.Color != holder.Color)
            (flag.Color, flag.ShadowColor) = (holder.Color, holder.ShadowColor);
        number.SetActive(isRaised);
    }
}
