namespace Modules.Zephrin.WorldMap;

/// <summary>Holds the map's two commands, of which one at most is on offer.</summary>
public sealed class WorldMapPanelUIComponent(SceneObject tapToStart, SceneObject levelEnter) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new WorldMapPanel(this)).Add<CheckOfflineIncomingTag>();

    public void ToggleTapToStart(bool value) => tapToStart.SetActive(value);

    public void ToggleLevelEnter(bool value) => levelEnter.SetActive(value);
}
