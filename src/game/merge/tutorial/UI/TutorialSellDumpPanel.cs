/*
 * Registers itself on its screen's entity, through which systems reach it, and drives a
 * DraggingFinger; callers set both points before Show, which starts the loop that Hide stops.
 */
namespace Modules.Zephrin.Tutorial;

/// <summary>Shows a drag from a tile into the sell pit.</summary>
public sealed class TutorialSellDumpPanel(SceneObject root, DraggingFinger finger) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new TutorialSellDumpPanelView(this));

    public void Show()
    {
        SwitchActive(true);
        UpdateFingerPoints();
    }

    public void Hide()
    {
        finger.Stop();
        SwitchActive(false);
    }

    public void SwitchActive(bool value) => root.SetActive(value);

    public void SetFingerPoints(int indx, Vector3 point) => finger.SetPoint(indx, point);

    public void UpdateFingerPoints() => finger.Start();
}
