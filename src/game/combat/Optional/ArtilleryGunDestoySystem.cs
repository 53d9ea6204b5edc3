/*
 * Each pass, takes every gun that carries the death signal off navigation, switches its model to
 * dead and vibrates the device.
 */
using Modules.VibroService;
using Zephrin.Engine.Device;

namespace Modules.Zephrin.Combat.Optional;

/// <summary>Lets a destroyed gun collapse where it stands, without being thrown.</summary>
public sealed class ArtilleryGunDestoySystem : IRunSystem
{
    [Injected] private readonly Filter<ArtilleryGunTag, DisableSignal> _guns = null!;

    public void Run()
    {
        foreach (var gun in _guns)
        {
            gun.Get<CombatUnit>().NavigationAgent.Enabled = false;
            // With zero vectors, a gun that plays its death clip gets angle 0.
            gun.Look.Get<CombatUnitView>().SetMode(enabled: true, Vector3.Zero, Vector3.Zero, sell: false);
            VibroSettings.Vibrate(Haptic.HeavyImpact);
        }
    }
}
