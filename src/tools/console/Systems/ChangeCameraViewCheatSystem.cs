using Modules.Zephrin.CameraLogic;

namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Switches at once to the camera chosen in the console, aimed at the battle's rig.</summary>
public sealed class ChangeCameraViewCheatSystem : IRunSystem
{
    [Injected] private readonly Filter<SwitchCameraCheatSignal> _requests = null!;
    [Injected] private readonly Filter<CameraPoint, CombatStepTag> _battleRigs = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        foreach (var request in _requests)
        {
            var army = _battleRigs.IsEmpty ? null : _battleRigs.Last.Get<CameraPoint>().Group.Transform;
            _world.Send(new SwitchCameraSignal(request.Get<SwitchCameraCheatSignal>().ID, LookAt: army, Follow: army));
        }
    }
}
