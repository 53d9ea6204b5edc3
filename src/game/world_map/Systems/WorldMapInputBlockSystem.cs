/*
 * Counts each blocked map's remaining seconds down in place and removes the tag in the first pass
 * that brings them to zero or below.
 */
namespace Modules.Zephrin.WorldMap;

/// <summary>Frees the map when its animation is over.</summary>
public sealed class WorldMapInputBlockSystem : IRunSystem
{
    [Injected] private readonly Filter<WorldMapInputBlockedTag> _blocked = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _blocked)
        {
            if ((entity.Get<WorldMapInputBlockedTag>().Duration -= _time.DeltaTime) <= 0)
                entity.Remove<WorldMapInputBlockedTag>();
        }
    }
}
