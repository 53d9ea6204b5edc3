using Zephrin.Engine.UI;

namespace Modules.Zephrin.Chest;

/// <summary>Shows how much of a chest's time is left.</summary>
public sealed class ChestPanel(SceneObject root, Image mask) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new ChestPanelView(this));

    public void SwitchActive(bool value) => root.SetActive(value);

    public void UpdateProgressionPanel(float lifeTime) => mask.FillAmount = lifeTime;
}
