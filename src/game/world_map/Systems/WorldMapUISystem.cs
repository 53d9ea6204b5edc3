/*
 * Applies the newest signal of each kind to every map panel, then destroys all signals of both
 * kinds. A kind without a signal leaves its button as it was, and signals sent while no panel
 * exists are dropped too.
 */
namespace Modules.Zephrin.WorldMap;

/// <summary>Shows and hides the map's two buttons. The last signal wins.</summary>
public sealed class WorldMapUISystem : IRunSystem
{
    [Injected] private readonly Filter<WorldMapPanel> _panels = null!;
    [Injected] private readonly Filter<TapToStartSignal> _tapToStart = null!;
    [Injected] private readonly Filter<LevelEnterSignal> _levelEnter = null!;

    public void Run()
    {
        foreach (var entity in _panels)
        {
            var view = entity.Get<WorldMapPanel>().View;
            if (!_tapToStart.IsEmpty)
                view.ToggleTapToStart(_tapToStart.Last.Get<TapToStartSignal>().On);
            if (!_levelEnter.IsEmpty)
                view.ToggleLevelEnter(_levelEnter.Last.Get<LevelEnterSignal>().On);
        }

        _tapToStart.DestroyAll();
        _levelEnter.DestroyAll();
    }
}
