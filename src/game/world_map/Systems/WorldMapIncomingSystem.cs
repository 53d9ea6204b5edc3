namespace Modules.Zephrin.WorldMap;

/// <summary>Fills the stores of the captured regions, during levels too.</summary>
public sealed class WorldMapIncomingSystem : IRunSystem
{
    [Injected] private readonly Filter<WorldMap> _maps = null!;
    [Injected] private readonly Filter<OfflinePanelOpenedTag> _panelOpened = null!;
    [Injected] private readonly Filter<WorldMapCollectIncomingsSignal> _collectAll = null!;

    public void Run()
    {
        // What the panel offers must still be true when it pays, which is a moment after it has closed.
        if (_panelOpened.IsEmpty && _collectAll.IsEmpty && _maps.TryFirst(out var entity))
            entity.Get<WorldMap>().TickUnlockedRegions(visible: !entity.Has<RegionOpenedTag>());
    }
}
