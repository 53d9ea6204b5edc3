using Modules.Root.ContainerComponentModel;
using Modules.Root.ECS;

namespace Modules.Currency;

/// <summary>Attaches the wallets to the world and gives them to every system of the pass.</summary>
public sealed class CurrencyProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        if (AppContainer.Instance is not { } app || !app.SafeGetComponent<WalletsFacade>(out var wallets))
            wallets = new WalletsFacade(WalletsFacade.DefaultCount);
        wallets.BindWorld(world);
        mainSystems.Inject(wallets);
        endFrame.OneFrame<CurrencyChangedSignal>();
        return new SystemGroup(world, "currency").Add(new WalletUISystem());
    }
}
