/*
 * Each tap adds CoinsAmount to the player's wallet, then sends UpdateMergePanelTag to the world.
 * Init must run before the first tap, because it fills the two fields that OnClick uses.
 */
using Modules.Root.ContainerComponentModel;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole;

/// <summary>Grants coins at each tap on its area.</summary>
public sealed class CoinIncreaser : AUIEntity, IClickListener
{
    private World _world = null!;
    private WalletsFacade _walletsFacade = null!;

    public int CoinsAmount { get; init; } = 100_000;

    public override void Init(World world, Entity screen) =>
        (_world, _walletsFacade) = (world, AppContainer.Require<WalletsFacade>());

    public void OnClick(PointerInfo pointer)
    {
        _walletsFacade.Player.Add(CoinsAmount);
        _world.Send<UpdateMergePanelTag>();
    }
}
