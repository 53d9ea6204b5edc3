using Modules.Zephrin.Config;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Core;

/// <summary>Brings up the screens of the merge step, and settles the camera onto the board.</summary>
public sealed class OnGamePlayStateEnter : IRunSystem
{
    private const float Seconds = 1;
    private const float KickDegrees = 5;

    [Injected] private readonly Filter<GamePlayState, StateEnter> _entered = null!;
    [Injected] private readonly Filter<VirtualCamera> _cameras = null!;
    [Injected] private readonly World _world = null!;

    private Tween? _kick;

    public void Run()
    {
        if (_entered.IsEmpty)
            return;

        _world.Show(Screens.Gameplay);
        _world.Show(Screens.MergeControls);
        _world.Show(Screens.SideButtons);
        LoadingHandler.Instance.CloudLoading.OpenAnimation(Seconds);
        if (ProgressionInfo.CurrentLevel >= 1)
            KickCamera();
    }

    private void KickCamera()
    {
        // A kick on top of one that is under way would leave the lens wider for good.
        _kick?.Complete();
        foreach (var entity in _cameras)
        {
            if (entity.Get<VirtualCamera>() is not { id: CameraIds.Merge, Camera: var camera })
                continue;

            _kick = camera.FieldOfViewTo(camera.FieldOfView, Seconds);
            camera.FieldOfView += KickDegrees;
        }
    }
}
