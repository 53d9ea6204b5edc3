/*
 * Ties the console to the world: its signals are registered with the end-frame group, and its
 * systems are returned as one group in the order they are added. The configuration and the camera
 * reach them by injection, while the view goes to the initializing system alone.
 */
using Modules.Zephrin.CheatConsole.Systems;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.CheatConsole;

/// <summary>The console's systems.</summary>
public sealed class CheatConsoleSystemsProvider(CheatConsoleView view, CheatConsoleConfig config, Camera mainCamera)
    : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        // A further signal that should last one pass needs its own line here.
        endFrame
            .OneFrame<CheatConsoleToggleSignal>()
            .OneFrame<IncreasePlayerMoneySignal>()
            .OneFrame<ToggleUISignal>()
            .OneFrame<ToggleOrthographicModeSignal>();

        // The gestures come before the toggle, as their signal does not outlast the pass.
        return new SystemGroup(world, "Cheat Systems").Inject(config).Inject(mainCamera).Add(
            new CheatConsoleInitializeSystem(view),
            new CheatConsoleInputSystem(),
            new CheatConsoleToggleSystem(),
            new HideUICheatSystem(),
            new ChangeCameraViewCheatSystem());
    }
}
