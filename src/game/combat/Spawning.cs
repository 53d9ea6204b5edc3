namespace Modules.Zephrin.Combat;

/// <summary>Brings templates into a level that is under way.</summary>
internal static class Spawning
{
    /// <summary>Makes an entity of the level. Its object is in its place before it comes alive.</summary>
    /// <param name="yaw">Without one it keeps the template's own rotation.</param>
    public static Entity SpawnAt(this World world, Template<ViewElement> template, Vector3 position, float? yaw = null)
    {
        var (entity, view) = (world.NewLevelEntity(), template());
        view.Object.At(position);
        if (yaw is { } turn)
            view.Object.Turned(yaw: turn);

        view.Allocate(entity, world);
        return entity;
    }

    /// <summary>Makes a unit that does not come from the board.</summary>
    public static Entity SpawnFighter(
        this World world, UnitViewConfig views, int kind, int level, Vector3 position, float? yaw = null)
    {
        var template = views.GetRootObject(kind)
            ?? throw new InvalidOperationException(Invariant($"There is no unit of kind {kind}."));
        var unit = world.SpawnAt(template, position, yaw).Add<LinkViewToMergeUnitTag>();
        unit.Ensure<MergeUnit>().CurrentLevel = level;
        return unit;
    }
}
