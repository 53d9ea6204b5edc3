/*
 * Steers the main camera while the map state exists. A request snaps or tweens the camera to its
 * target and makes that the desired position; with no region opened, a drag shifts the desired
 * position and the camera eases after it. Requests that arrive during a timed move are passed
 * over.
 */
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.WorldMap;

/// <summary>Moves the main camera on the map: where it is sent, and on the overview where it is dragged.</summary>
public sealed class WorldMapCameraSystem : IRunSystem
{
    private const float UnitsPerPixel = 0.005f;
    private const float FollowRate = 10;

    [Injected] private readonly Filter<WorldMapState> _state = null!;
    [Injected] private readonly Filter<WorldMapCameraSignal> _requests = null!;
    [Injected] private readonly Filter<WorldMap>.Without<RegionOpenedTag> _overview = null!;
    [Injected] private readonly Filter<OfflinePanelOpenedTag> _panelOpened = null!;
    [Injected] private readonly TimeService _time = null!;

    private bool _transition;
    private Vector2? _previousPosition;
    private Vector3 _desiredPosition;

    /// <summary>Pulls a point inside a box sideways, and leaves its height.</summary>
    public static Vector3 ClampInBounds(Vector3 target, BoxCollider bounds)
    {
        // The infinite half height leaves the local Y as it is: with a half width of 10, a local X
        // of 14 becomes 10 and a Y of 3 stays 3.
        var half = (bounds.Size * bounds.Transform.LocalScale / 2) with { Y = float.PositiveInfinity };
        return bounds.Transform.ToWorld(Vector3.Clamp(bounds.Transform.ToLocal(target), -half, half));
    }

    public void Run()
    {
        if (_state.IsEmpty)
            return;

        var camera = Camera.Main.Transform;
        if (!_requests.IsEmpty && !_transition)
        {
            foreach (var entity in _requests)
                Transition(camera, entity.Get<WorldMapCameraSignal>());
        }
        else if (_overview.TryFirst(out var map))
        {
            Drag(camera, map.Get<WorldMap>().Bounds);
            // The share is capped at 1, so a slow frame cannot overshoot: 0.02 s covers a fifth of
            // the way, 0.1 s or more all of it.
            camera.Position = camera.Position.LerpTo(_desiredPosition, Scalar.Clamp01(_time.DeltaTime * FollowRate));
        }
    }

    private void Transition(Transform camera, WorldMapCameraSignal request)
    {
        // The desired position moves along even for a snap, or the easing on the overview would
        // pull the camera back. Without seconds the delay is ignored too.
        var (to, seconds, delay) = request;
        (_desiredPosition, _previousPosition, _transition) = (to.Position, null, seconds > 0);
        if (!_transition)
        {
            (camera.Position, camera.Rotation) = (to.Position, to.Rotation);
            return;
        }

        Tween.After(seconds + delay, () => _transition = false).Unscaled();
        camera.MoveTo(to.Position, seconds).Delay(delay);
        camera.RotateTo(to.Rotation, seconds).Delay(delay);
    }

    private void Drag(Transform camera, BoxCollider bounds)
    {
        if (!Pointer.Held || !_panelOpened.IsEmpty)
        {
            _previousPosition = null;
            return;
        }

        // The first held frame has no previous position and so pulls by zero. The difference is
        // old minus new, so the map follows the pointer: 100 pixels to the right shift the camera
        // 0.5 units left.
        var pull = ((_previousPosition ?? Pointer.Position) - Pointer.Position) * UnitsPerPixel;
        _previousPosition = Pointer.Position;
        if (pull != Vector2.Zero)
            _desiredPosition = ClampInBounds(_desiredPosition + camera.Up.Flat() * pull.Y + camera.Right.Flat() * pull.X, bounds);
    }
}
