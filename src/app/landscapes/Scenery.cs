using Zephrin.Engine.Graphics;

namespace Zephrin.App.Landscapes;

/// <summary>All of a level that is only there to be seen.</summary>
public static class Scenery
{
    /// <summary>Makes the dormant land around the camp and a road that is fought over from z = 0 to its length.</summary>
    public static SceneObject Build(Landscape landscape, float length, int seed)
    {
        var theme = ThemeOf(landscape);
        var land = new Land(theme.Terrain, length, seed);
        return new SceneObject("Scenery").With(new Diorama(theme, land, Arrangement.Of(theme, land, length, seed)));
    }

    /// <summary>Builds what a landscape's levels are put together from.</summary>
    internal static IEnumerable<Mesh> MeshesOf(Landscape landscape)
    {
        var theme = ThemeOf(landscape);
        var props = theme.Plantings.Select(planting => planting.Prop).Concat(theme.Landmarks.Select(landmark => landmark.Prop))
            .Concat([Camp.Trappings, theme.Bridge]);
        return
        [
            .. Enum.GetValues<StretchKind>().Select(kind => theme.Terrain[kind].Land),
            .. props.SelectMany(prop => new[] { prop.Model, prop.Rotor?.Model ?? prop.Model }).Select(model => model.Mesh),
        ];
    }

    private static Theme ThemeOf(Landscape landscape) => landscape switch
    {
        Landscape.Meadow => Meadow.Theme,
        Landscape.Forest => Forest.Theme,
        Landscape.Beach => Beach.Theme,
        Landscape.Desert => Desert.Theme,
        Landscape.Canyon => Canyon.Theme,
        Landscape.Snow => Snowfield.Theme,
        Landscape.Volcano => Volcano.Theme,
        _ => throw new ArgumentOutOfRangeException(nameof(landscape)),
    };
}
