using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>Sends a command to the map as soon as it is pressed.</summary>
public abstract class WorldMapCommandButton<TSignal> : AUIEntity, IPointerDownListener where TSignal : struct
{
    private World _world = null!;

    public override void Init(World world, Entity screen) => _world = world;

    public void OnPointerDown(PointerInfo pointer)
    {
        _world.Send<TSignal>();
        SoundManager.Play(Sounds.ClickButtons);
    }
}

/// <summary>Zooms into the current region.</summary>
public sealed class WorldMapButton : WorldMapCommandButton<WorldMapZoomSignal>;

/// <summary>Starts the current level.</summary>
public sealed class WorldMapStartLevelButton : WorldMapCommandButton<WorldMapLevelEnterSignal>;
