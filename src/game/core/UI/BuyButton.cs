using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>What a buy button buys: the next locked tile, or a unit drawn by chance.</summary>
public enum BuyCommand
{
    Cell,
    Unit,
}

/// <summary>Makes the button on its object a purchase of the merge step.</summary>
public sealed class BuyButton(BuyCommand command, TwoStateImage face, CostPannel costPanel) : Script
{
    private BuyButtonsPanel? _panel;

    public void Init(BuyButtonsPanel panel) => _panel = panel;

    public void Do() => _panel?.DoCommand(command);

    public void UpdateCost(string cost) => costPanel.UpdateCost(cost);

    public void SwitchActive(bool active)
    {
        Object.Get<Button>().Interactable = active;
        face.Switch(active);
        costPanel.SwitchActive(active);
    }

    protected override void OnCreated() => Object.Get<Button>().Clicked.Add(Do);
}

/// <summary>The price on a buy button.</summary>
public sealed class CostPannel(TwoStateImage coin, Label text)
{
    public void UpdateCost(string cost) => text.Text = cost;

    public void SwitchActive(bool active) => coin.Switch(active);
}
