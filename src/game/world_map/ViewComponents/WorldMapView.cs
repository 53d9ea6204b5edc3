namespace Modules.Zephrin.WorldMap;

/// <summary>Puts the authored map onto its entity.</summary>
public sealed class WorldMapView(WorldMap map) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(map);
}
