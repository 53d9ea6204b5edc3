/*
 * Builds the water and what surrounds the regions' own land. Build gathers every coast into two
 * shared meshes, one for rock and beach and one for the see-through shallows, because they need
 * different materials. Surf, landmarks, boats and clouds become objects of their own, and those
 * that move carry an animator or a cycling script. Heights are reckoned from Level, just above
 * which the thin layers are stacked.
 */
using Zephrin.App.ModelKit;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.WorldMap;

/// <summary>The water, the beaches and cliffs that rise from it, and all that floats on it or above it.</summary>
internal static class Sea
{
    /// <summary>The land's plateaus are at height 0.</summary>
    public const float Level = -0.3f;

    private const float Extent = 140;

    private static readonly Material Water = Materials.Ground with
    {
        Shading = Shading.Shimmer,
        ShimmerSize = 0.9f,
        ShimmerColor = Color.Hex(0xC8F2FF, 0.3f),
    };

    private static readonly Coat Deep = Coat.Hex(0x2596E0);
    private static readonly Color Lagoon = Color.Hex(0x62E6E0);
    /// <summary>
    /// The name must match that of the part which Landmark adds to the windmill.
    /// </summary>
    private static readonly Clip Milling = Clip.Loop(7).Spin("Sails", z: 1);

    public static SceneObject Build(MapLayout layout, IEnumerable<(Shore Shore, Country Country)> regions)
    {
        var (rock, shallows) = (new Terraces(), new Terraces());
        var surf = new List<SceneObject>();
        foreach (var (shore, country) in regions)
        {
            AddCoast(rock, shallows, shore, country, reach: 1);
            // Each ring starts 0.37 of a round after the one before, so the coasts do not pulse
            // together. Cycling wraps the phase, so the fourth ring's 1.11 counts as 0.11.
            surf.Add(Surf(shore, phase: surf.Count * 0.37f));
        }

        foreach (var islet in layout.Islets)
        {
            var (shore, country) = (ShoreOf(islet), Country.Of(islet.Landscape));
            AddCoast(rock, shallows, shore, country, reach: 0.55f);
            // Regions bring their own ground, but islets have none. This closes the top, as a ring
            // shrunk to a share of 0 falls together at the centre.
            rock.From(shore.Ring(0, 0), country.Ground).Blend(shore.Shrunk(0, 0), country.Ground);
        }

        return new SceneObject("Sea")
            .WithChildren(
                Shapes.Sheet(Extent, Extent).Painted(Deep).Part("Water", Water, at: new(0, Level, 0)),
                shallows.Part("Shallows", Materials.Veil),
                rock.Part("Coasts", Materials.Prop))
            .WithChildren(surf)
            .WithChildren(layout.Islets.Select(Landmark))
            .WithChildren(layout.Voyages.Select(Boat))
            .WithChildren(layout.Clouds.Select(Cloud));
    }

    /// <summary>
    /// The seed comes from the islet's position, so a plan gives the same outline at each build. A
    /// Y of 3.27 gives seed 32.
    /// </summary>
    private static Shore ShoreOf(IsletPlan islet) => Shore.Around(Outline
        .Blob(islet.Radius * 1.08f, sides: 7, seed: (int)(islet.At.Y * 10), unevenness: 0.12f)
        .Select(point => islet.At + new Vector2(point.Item1, point.Item2))).Weathered();

    /// <summary>The beach comes and goes with the unevenness, so that here and there the cliff drops into the water.</summary>
    private static void AddCoast(Terraces rock, Terraces shallows, Shore shore, Country country, float reach)
    {
        // Ring scales a distance by 1 plus or minus up to this share. At full reach the beach's
        // outer edge lies between 0.116 and 0.464 from the shore, and so stays outside its upper
        // edge at 0.1.
        const float Unevenness = 0.6f;
        var foam = new Coat(Color.White, Glow: 1);
        shallows.From(shore.Ring(1.5f * reach, Level + 0.004f, 0.2f), Lagoon.WithAlpha(0))
            .Blend(shore.Ring(0.55f * reach, Level + 0.004f, 0.4f), Lagoon.WithAlpha(0.7f))
            .Blend(shore.Ring(0, Level + 0.004f), Lagoon);
        // The foam's outer ring varies by 0.1 less than its inner one, which keeps the strip 0.064
        // to 0.076 wide at full reach. Repeating a ring with From starts a new coat there, for a
        // hard edge instead of a blend. The last ring dips 0.005 below the plateau, so it stays
        // hidden under the ground.
        rock.From(shore.Ring(0.36f * reach, Level + 0.012f, Unevenness - 0.1f))
            .To(shore.Ring(0.29f * reach, Level + 0.014f, Unevenness), foam)
            .From(shore.Ring(0.29f * reach, Level + 0.014f, Unevenness), country.Beach.Shaded(0.9f))
            .Blend(shore.Ring(0.1f * reach, Level + 0.06f), country.Beach)
            .From(shore.Ring(0.1f * reach, Level + 0.06f), country.Cliff.Shaded(0.72f))
            .Climb(shore.Ring(0.07f * reach, Level / 2.4f, 0.7f), country.Cliff.Shaded(0.92f), mottle: 0.1f)
            .Climb(shore.Ring(0.015f, 0), country.Cliff, mottle: 0.1f)
            .To(shore.Ring(-0.1f, -0.005f), country.Cliff);
    }

    private static SceneObject Surf(Shore shore, float phase)
    {
        // Lapping scales the object, so the points are taken relative to the shore's centre.
        // Otherwise the surf would close in on the map's origin and not on its coast.
        var offset = shore.Center.AtHeight();
        Vector3[] Ring(float outwards) => Array.ConvertAll(shore.Ring(outwards, 0, 0.45f), point => point - offset);
        return new Terraces()
            .From(Ring(0.4f), Color.White.WithAlpha(0)).Blend(Ring(0.32f), Color.White).To(Ring(0.29f), Color.White)
            .Part("Surf", Materials.Veil)
            .At(shore.Center.AtHeight(Level + 0.008f))
            .With(new Lapping(phase));
    }

    private static SceneObject Landmark(IsletPlan islet)
    {
        var country = Country.Of(islet.Landscape);
        var landmark = country.Landmark.Part("Landmark", Materials.Prop, islet.At.AtHeight()).Scaled(islet.Radius * 0.85f);
        // Sails and smoke are children, so their offsets grow with the islet's radius along with
        // the landmark.
        if (country.Landmark == MapProps.Windmill)
            landmark.With(new Animator(Milling)).AddChild(MapProps.Sails.Part("Sails", Materials.Prop, new(0, 1.3f, -0.62f)));
        if (country.Landmark == MapProps.FireMountain)
            landmark.WithChildren(Enumerable.Range(0, 4).Select(Puff));
        return landmark;
    }

    /// <summary>
    /// The four phases are 0, 0.25, 0.5 and 0.75, so in a round of 5 seconds a puff leaves every
    /// 1.25 seconds.
    /// </summary>
    private static SceneObject Puff(int index) => MapProps.Cloud.Part("Smoke", Materials.Ground).With(new Smoking(index / 4f));

    /// <summary>
    /// No position is given here because Sailing sets it as soon as it is enabled.
    /// </summary>
    private static SceneObject Boat(VoyagePlan way) =>
        MapProps.Boat.Part("Boat", Materials.Prop).Scaled(0.27f).With(new Sailing(way));

    /// <summary>
    /// Sizes repeat every three clouds: 0.5, 0.62, 0.74.
    /// </summary>
    private static SceneObject Cloud(Vector2 home, int index) => MapProps.Cloud.Part("Cloud", Materials.Prop)
        .Scaled(0.5f + index % 3 * 0.12f)
        .With(new Drifting(home.AtHeight(1.3f), phase: index * 0.29f))
        .With(new BlobShadow(1) { GroundHeight = Level, Stretch = 0.6f, Strength = 0.4f });
}
