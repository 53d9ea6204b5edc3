namespace Modules.Zephrin.Core;

/// <summary>The fingers that point at the buttons of the merge step.</summary>
public sealed class MergeScreenHintsPanel(
    MergeScreenHintPanel buyUnitPanel,
    MergeScreenHintPanel unlockCellPanel,
    MergeScreenHintPanel get1000Panel) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new MergeScreenHintsPanelView(this));

    public void SwitchBuyUnit(bool shown) => buyUnitPanel.Switch(shown);

    public void SwitchUnlockCell(bool shown) => unlockCellPanel.Switch(shown);

    /// <summary>The finger on the offer of coins for an advert.</summary>
    public void SwitchGet1000(bool shown) => get1000Panel.Switch(shown);

    public void HideAll()
    {
        SwitchBuyUnit(false);
        SwitchUnlockCell(false);
        SwitchGet1000(false);
    }
}

/// <summary>One finger and what it points at.</summary>
public sealed class MergeScreenHintPanel(SceneObject finger, Transform target)
{
    public void Switch(bool shown)
    {
        finger.Transform.Position = target.Position;
        finger.SetActive(shown);
    }
}
