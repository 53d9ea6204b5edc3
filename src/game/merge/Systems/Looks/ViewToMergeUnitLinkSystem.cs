/*
 * Writes each owner into the Parent of its look, so that code holding the look can reach the unit.
 * A level spawn or battle start links all owners, a signal or tag single ones.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Tells looks whose they are.</summary>
public sealed class ViewToMergeUnitLinkSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<MergeUnitView> _owners = null!;
    [Injected] private readonly Filter<MergeUnitView, UpdateMergeUnitViewSignal> _changed = null!;
    /// <summary>
    /// A unit whose look is still to be replaced waits, or the link would go to the old look. Its
    /// link tag stays until then.
    /// </summary>
    [Injected] private readonly Filter<MergeUnitView, LinkViewToMergeUnitTag>.Without<UpdateMergeUnitViewTag> _waiting = null!;

    public void Run()
    {
        if (!_levelSpawned.IsEmpty || !_battleStarted.IsEmpty)
            Link(_owners);
        Link(_changed);
        Link(_waiting);
        _waiting.RemoveFromAll<LinkViewToMergeUnitTag>();
    }

    private static void Link(Filter owners)
    {
        foreach (var owner in owners)
        {
            var look = owner.Get<MergeUnitView>().Entity;
            if (look.Has<CombatUnitView>())
                look.Get<CombatUnitView>().Parent = owner;
        }
    }
}
