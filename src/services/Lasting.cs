namespace Zephrin.Services;

/// <summary>Spawns the objects of services, which outlive every scene.</summary>
internal static class Lasting
{
    public static SceneObject Spawn(SceneObject dormant)
    {
        Stage.KeepAcrossLoads(Stage.Spawn(dormant));
        return dormant;
    }
}
