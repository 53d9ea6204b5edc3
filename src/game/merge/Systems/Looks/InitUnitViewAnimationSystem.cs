/*
 * Plays the merge particles at the position of each combat unit that carries the merge signal,
 * then asks for one medium vibration however many units merged in the pass.
 */
using Modules.VibroService;
using Zephrin.Engine.Device;

namespace Modules.MergeMechanic.Systems;

/// <summary>Celebrates the merge of a single unit.</summary>
public sealed class InitUnitViewAnimationSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatUnit, MergeTargetSignal> _merged = null!;
    [Injected] private readonly ParticlesConfig _particles = null!;

    public void Run()
    {
        foreach (var unit in _merged)
            _particles.Merge.PlayAt(unit.Transform.Position);

        if (!_merged.IsEmpty)
            VibroSettings.Vibrate(Haptic.MediumImpact);
    }
}
