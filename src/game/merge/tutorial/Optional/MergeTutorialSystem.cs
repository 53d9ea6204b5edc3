/*
 * While a finger update is pending on level 0, hands the squads' positions to each opener and
 * restarts its finger.
 */
namespace Modules.Zephrin.Tutorial;

/// <summary>Runs the first level's finger between the squads, whatever their levels.</summary>
public sealed class MergeTutorialSystem : IRunSystem
{
    private const int FingerUpdateFrames = 2;

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<TutorialFingerUpdateTag> _fingerUpdates = null!;
    [Injected] private readonly Filter<TutorialOpenerView> _openers = null!;
    [Injected] private readonly Filter<MergeUnitGroup, SceneObjectView> _squads = null!;

    private int _frameSkipped;

    public void Run()
    {
        if (ProgressionInfo.CurrentLevel != 0)
            return;

        if (!_levelSpawned.IsEmpty)
            _frameSkipped = 0;
        if (_fingerUpdates.IsEmpty || _openers.IsEmpty)
            return;

        foreach (var entity in _openers)
        {
            var opener = entity.Get<TutorialOpenerView>().View;
            // DraggingFinger wraps the index at two points, so a third squad (index 2) would
            // overwrite point 0.
            foreach (var (index, squad) in _squads.Index())
                opener.SetFingerPoints(index, squad.Transform.Position);
            opener.UpdateFingerPoints();
        }

        // After a level spawn the tag lasts two such passes. The count is reset only by a spawn,
        // so a later tag in the same level goes after one pass.
        if (++_frameSkipped >= FingerUpdateFrames)
            _fingerUpdates.RemoveFromAll<TutorialFingerUpdateTag>();
    }
}
