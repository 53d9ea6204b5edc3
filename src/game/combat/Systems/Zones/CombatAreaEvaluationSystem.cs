/*
 * Looks for a zone to open while the battle step runs and no zone is active; otherwise it answers
 * a close request by taking ActiveTag off the zones. To open one, it compares the lowest Distance
 * among the zones not yet disabled with the highest Z among the allies. The foremost ally is
 * passed on in Triggered, where CombatAreaTriggerSystem reads it.
 */
using Modules.UPhysics;

namespace Modules.Zephrin.Combat;

/// <summary>Opens the next zone when the army reaches its start line, and closes it after the fight.</summary>
public sealed class CombatAreaEvaluationSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<CombatTriggerArea>.Without<DisableTag> _openZones = null!;
    [Injected] private readonly Filter<CombatTriggerArea, ActiveTag> _activeZones = null!;
    [Injected] private readonly Filter<CombatUnit, AllyTag>.Without<DestroyTag> _allies = null!;
    [Injected] private readonly Filter<DissableActiveCombatArea> _closeRequests = null!;

    public void Run()
    {
        if (_activeZones.IsEmpty && !_battleStep.IsEmpty)
        {
            OpenNearestZone();
        }
        else if (!_closeRequests.IsEmpty)
        {
            _activeZones.RemoveFromAll<ActiveTag>();
            _closeRequests.DestroyAll();
        }
    }

    private void OpenNearestZone()
    {
        // The infinities cover empty filters: with no zone or no ally, the last test fails and
        // Entity.None is never tagged.
        var (nearest, line) = (Entity.None, float.PositiveInfinity);
        foreach (var zone in _openZones)
        {
            if (zone.Get<CombatTriggerArea>().Distance is var distance && distance < line)
                (nearest, line) = (zone, distance);
        }

        var (foremost, front) = (Entity.None, float.NegativeInfinity);
        foreach (var ally in _allies)
        {
            if (ally.Get<CombatUnit>().NavigationAgent.Transform.Position.Z is var z && z > front)
                (foremost, front) = (ally, z);
        }

        // A front of 12 opens a zone at 12, but not one at 12.5.
        if (front >= line)
            nearest.Add<ActiveTag>().Ensure<Triggered>().Other = foremost;
    }
}
