namespace Modules.Zephrin.AutoPlayer;

/// <summary>Lines the units up kind by kind, from the last unlocked tile backwards.</summary>
public sealed class RepositionUnitsStateSystem : StepSystem<RepositionUnitsStepTag>
{
    private const float Lift = 0.02f;

    [Injected] private readonly Filter<OnTile, MergeUnit, SceneObjectView> _units = null!;
    [Injected] private readonly Filter<TileViewRef, SceneObjectView>.Without<LockedTag> _tiles = null!;
    [Injected] private readonly TileConfig _config = null!;

    private int _currentTileID;

    /// <summary>The member of an enumeration that has this number.</summary>
    public static T GetEnum<T>(int value) where T : struct, Enum => Enum.Parse<T>(Invariant($"{value}"));

    // Four other ways to hand out the tiles, by target group. The step uses none of them.
    public void RepositionRangeUnits() => Assign(InGroup<LowPriorityTargetTag>(), firstTile: 0, step: 1);

    public void RepositionMeeleUnits() => Assign(InGroup<HighPriorityTargetTag>(), _tiles.Count - 1, step: -1);

    public void NewRepositionRandeUnits() => _currentTileID = Assign(InGroup<LowPriorityTargetTag>(), _currentTileID, step: 1);

    public void NewRepositionMeeleUnits() => _currentTileID = Assign(InGroup<HighPriorityTargetTag>(), _currentTileID, step: 1);

    protected override void Take(Entity brain)
    {
        var byKind = _units.GroupBy(unit => unit.Get<MergeUnit>().TypeID).SelectMany(kind => kind).ToList();
        Assign(byKind, _tiles.Count - 1, step: -1);
        byKind.ForEach(unit => Log.Info(Invariant($"Tile ID: {unit.Get<OnTile>().TileID}")));

        foreach (var tile in _tiles)
        {
            foreach (var unit in byKind.Where(unit => unit.Get<OnTile>().TileID == tile.Get<TileViewRef>().ID))
                unit.Transform.Position = tile.Transform.Position + _config.UnitOffset + Axis.Up * Lift;
        }

        brain.Add<RepositionIsCompleteTag>();
    }

    /// <returns>The tile that would come next.</returns>
    private static int Assign(List<Entity> units, int firstTile, int step)
    {
        foreach (var (index, unit) in units.Index())
            unit.Get<OnTile>().TileID = firstTile + index * step;
        return firstTile + units.Count * step;
    }

    // A squad belongs to the group of its first member.
    private static Entity Leader(Entity unit) =>
        unit.TryGet(out MergeUnitGroup squad) ? squad.UnitsEntities.FirstOrDefault() : unit;

    private List<Entity> InGroup<TGroupTag>() where TGroupTag : struct =>
        [.. _units.Where(unit => Leader(unit).Has<TGroupTag>())];
}
