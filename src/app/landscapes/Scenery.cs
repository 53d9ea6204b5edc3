namespace Zephrin.App.Landscapes;

/// <summary>All of a level that is only there to be seen.</summary>
public static class Scenery
{
    private static readonly Lazy<Task> Preparation = new(() => Task.Run(BuildEveryMesh));

    /// <summary>Builds the meshes on another thread, once in a process, so that no level has to wait for them.</summary>
    public static void Prepare() => _ = Preparation.Value;

    /// <summary>Makes the dormant land around the camp and a road that is fought over from z = 0 to its length.</summary>
    public static SceneObject Build(Landscape landscape, float length, int seed)
    {
        var theme = ThemeOf(landscape);
        var land = new Land(theme.Terrain, length, seed);
        return new SceneObject("Scenery").With(new Diorama(theme, land, Arrangement.Of(theme, land, length, seed)));
    }

    // A mesh that fails to build here throws again where it is drawn.
    private static void BuildEveryMesh()
    {
        foreach (var theme in Enum.GetValues<Landscape>().Select(ThemeOf))
        {
            var land = new Land(theme.Terrain, length: 0, seed: 0);
            foreach (var (prop, _, _) in Arrangement.Of(theme, land, length: 0, seed: 0))
                _ = (prop.Model.Mesh, prop.Rotor?.Model.Mesh);
        }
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
