/*
 * Makes two effects for each level and lends them to hinted units. ActiveTag marks a view as lent:
 * adding a hint takes a free view, and a clear signal or the start of a battle returns them all.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Plays an effect under each unit of a hinted pair.</summary>
public sealed class CustomMergeHintViewSystem : IRunSystem
{
    private const int Views = 2;
    private const float Lift = 0.05f;

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<MergeHintAddedSignal, SceneObjectView> _added = null!;
    [Injected] private readonly Filter<MergeHintClearSignal> _cleared = null!;
    [Injected] private readonly Filter<MergeHintView> _views = null!;
    [Injected] private readonly Filter<MergeHintView, SceneObjectView>.Without<ActiveTag> _free = null!;
    [Injected] private readonly TileConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        // Without a template no views are made, and hints then stay unseen.
        if (!_levelSpawned.IsEmpty && _config.GetHintView() is { } template)
        {
            for (var i = 0; i < Views; i++)
                template().AsView().Allocate(_world.NewLevelEntity(), _world);
        }

        foreach (var unit in _added)
        {
            // With both views in use, the remaining units get no effect.
            if (!_free.TryFirst(out var view))
                break;

            view.Transform.Position = unit.Transform.Position + Axis.Up * Lift;
            // The tag takes this view out of the free ones, so the second unit of a pair gets the
            // other view.
            view.Add<ActiveTag>().Get<MergeHintView>().Particles.Play();
        }

        // Clearing comes after adding, so a pass that holds both signals ends with no effect
        // playing.
        if (_cleared.IsEmpty && _battleStarted.IsEmpty)
            return;

        foreach (var view in _views)
        {
            view.Get<MergeHintView>().Particles.Clear();
            view.Remove<ActiveTag>();
        }
    }
}
