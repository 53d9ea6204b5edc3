using Zephrin.Engine.Tweens;

namespace Modules.MergeMechanic.Systems;

/// <summary>Shrinks the tiles away and readies every fighter when the battle starts.</summary>
public sealed class PrepareUnitsAfterMergeStep : IRunSystem
{
    /// <summary>Seconds until the tiles are gone and the player's units can walk.</summary>
    public const float Pause = 0.95f;

    private const float ShrunkenScale = 0.01f;

    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<TileViewRef, SceneObjectView> _tiles = null!;
    [Injected] private readonly Filter<CombatUnit, SceneObjectView> _fighters = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty)
            return;

        foreach (var tile in _tiles)
            Shrink(tile.SceneObject);

        foreach (var fighter in _fighters)
            Prepare(fighter);
    }

    private static void Shrink(SceneObject tile) =>
        tile.Transform.ScaleTo(ShrunkenScale, Pause).OnComplete(() => tile.SetActive(false));

    private static void Prepare(Entity fighter)
    {
        // A tower's soldiers have had both since they were posted, and range and aggro would add up.
        if (fighter.Get<CombatUnit>().DefaultHP == 0)
            fighter.Add<UpdateUnitStatsSignal>();
        if (!fighter.Get<CombatUnit>().MovementTarget.IsAlive)
            fighter.Add<AssignTargetToNavMeshSignal>();

        if (fighter.Has<AllyTag>())
            Tween.After(Pause, () => Wake(fighter)).BoundTo(fighter.SceneObject);
    }

    private static void Wake(Entity ally)
    {
        var unit = ally.Get<CombatUnit>();
        unit.NavigationAgent.Enabled = !ally.Has<TargetReachedTag>();
        unit.BodyCollider.Enabled = true;
    }
}
