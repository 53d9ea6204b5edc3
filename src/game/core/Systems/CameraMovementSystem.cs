/*
 * Tracks the span of the army along Z and moves each rig's South point to its rear and North point
 * to its front. Run does so only in battle, with a rig and an ally present, and no more often than
 * the throttle allows; otherwise the points stay put.
 */
namespace Modules.Zephrin.CameraLogic;

/// <summary>Stretches the framing rigs from the army's rear to its front during the battle.</summary>
public sealed class CameraMovementSystem(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<BattleStepTag> _battle = null!;
    [Injected] private readonly Filter<CameraPoint> _rigs = null!;
    [Injected] private readonly Filter<AllyTag, SceneObjectView>.Without<DestroyTag> _allies = null!;
    [Injected] private readonly TimeService _time = null!;

    private readonly Throttle _updates = new(runDeltaTime);

    public void Run()
    {
        // The throttle is asked last, so a pass with nothing to frame does not use up its turn.
        if (!_battle.IsEmpty && !_rigs.IsEmpty && !_allies.IsEmpty && _updates.TryPass(_time.Time))
            UpdateCameraPosition();
    }

    private void UpdateCameraPosition()
    {
        // The first ally replaces both extremes; allies at 2, 5 and 9 give 2 and 9.
        var (rear, front) = (float.MaxValue, float.MinValue);
        foreach (var ally in _allies)
        {
            var z = ally.Transform.Position.Z;
            (rear, front) = (Math.Min(rear, z), Math.Max(front, z));
        }

        foreach (var entity in _rigs)
        {
            var rig = entity.Get<CameraPoint>();
            rig.North.Position = rig.North.Position with { Z = front };
            rig.South.Position = rig.South.Position with { Z = rear };
        }
    }
}
