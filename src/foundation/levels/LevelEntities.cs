using Modules.ViewHub;

namespace Modules.LevelSpawner;

/// <summary>Makes entities that go with the level.</summary>
public static class LevelEntities
{
    public static Entity NewLevelEntity(this World world) => world.Send<LevelEntityTag>();

    /// <summary>Gives each view element on an object or its active descendants an entity of the level, in tree order.</summary>
    internal static void BindLevelViews(this World world, SceneObject root)
    {
        // An element may bind those below it itself, which removes them.
        foreach (var element in root.FindAllInChildren<ViewElement>(includeInactive: false).Where(view => !view.IsDestroyed))
            Log.Guard(() => element.Spawn(world.NewLevelEntity(), world));
    }
}
