/*
 * Serves each waiting announcement by turning every room to the biome's scenery and showing its
 * name on every panel, then destroys the signal's entity.
 */
namespace Modules.Zephrin.WorldMap;

/// <summary>Announces new biomes, unless the automatic player is playing.</summary>
public sealed class BiomeUISystem : IRunSystem
{
    [Injected] private readonly Filter<ShowNewBiomePanelSignal> _signals = null!;
    [Injected] private readonly Filter<BiomeRoom> _rooms = null!;
    [Injected] private readonly Filter<NewBiomePanel> _panels = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly BiomesConfig _config = null!;

    public void Run()
    {
        // The signals stay in place on this return, so an announcement sent before there is a
        // panel waits for one.
        if (_panels.IsEmpty || !_autoPlayer.IsEmpty)
            return;

        foreach (var entity in _signals)
        {
            Announce(entity.Get<ShowNewBiomePanelSignal>());
            entity.Destroy();
        }
    }

    private void Announce(ShowNewBiomePanelSignal biome)
    {
        foreach (var room in _rooms)
            room.Get<BiomeRoom>().Toggle(biome.ID);

        foreach (var panel in _panels)
        {
            var view = panel.Get<NewBiomePanel>().View;
            // The data passed on is the unlock system's own dictionary, not a copy, so it must not
            // be changed here.
            if (!view.Initialized)
                view.Initialize(_config, biome.Data);
            view.Show(biome.Name);
        }
    }
}
