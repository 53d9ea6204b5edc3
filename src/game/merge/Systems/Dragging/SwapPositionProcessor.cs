/*
 * Exchanges the OnTile components of the two units marked by EndDragMergeUnitSystem, then asks for
 * repositioning.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Lets two units exchange their tiles.</summary>
public sealed class SwapPositionProcessor : IRunSystem
{
    [Injected] private readonly Filter<OnTile, SwapPositionTargetSignal> _targets = null!;
    [Injected] private readonly Filter<OnTile, SwapPositionVictimSignal> _victims = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_targets.IsEmpty)
            return;

        foreach (var victim in _victims)
        {
            // Kept aside because the victim's tile is overwritten first: from 3 and 7, the victim
            // gets 7 and the target the saved 3.
            var home = victim.Get<OnTile>();
            foreach (var target in _targets)
            {
                victim.Set(target.Get<OnTile>());
                target.Set(home);
            }
        }

        _world.Send<RepositionSignal>();
    }
}
