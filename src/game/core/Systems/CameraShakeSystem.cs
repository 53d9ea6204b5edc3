/*
 * Passes each request's type to every shaker, which picks the matching source from its map; a
 * request is used up even if there is no shaker.
 */
namespace Modules.Zephrin.CameraLogic;

/// <summary>Gives one jolt for each shake request.</summary>
public sealed class CameraShakeSystem : IRunSystem
{
    [Injected] private readonly Filter<CameraShaker> _shakers = null!;
    [Injected] private readonly Filter<CameraShakeSignal> _requests = null!;

    public void Run()
    {
        foreach (var request in _requests)
        {
            var type = request.Get<CameraShakeSignal>().Type;
            // The type is read beforehand, and the request goes so that it cannot jolt again.
            request.Destroy();
            foreach (var shaker in _shakers)
                shaker.Get<CameraShaker>().SourcesMap[type].Generate();
        }
    }
}
