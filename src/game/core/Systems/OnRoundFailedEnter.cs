/*
 * Reacts to the pass in which a round enters its failed state with the defeat screen and a
 * vibration, and leaves CurrentLevel as it is.
 */
using Modules.VibroService;
using Modules.Zephrin.Config;
using Zephrin.Engine.Device;

namespace Modules.Zephrin.Core;

/// <summary>Shows the defeat screen.</summary>
public sealed class OnRoundFailedEnter : IRunSystem
{
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _entered = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_entered.IsEmpty)
            return;

        _world.Show(Screens.RoundLost);
        _world.Hide(ScreenLayers.Settings);
        VibroSettings.Vibrate(Haptic.Failure);
    }
}
