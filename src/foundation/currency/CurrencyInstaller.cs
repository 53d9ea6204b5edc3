/*
 * Creates the wallets during installation, which reads the saved amounts, and binds them for
 * CurrencyProvider to find.
 */
using Modules.Root.ContainerComponentModel;

namespace Modules.Currency;

/// <summary>Loads the wallets and binds them.</summary>
public sealed class CurrencyInstaller(int totalWallets = WalletsFacade.DefaultCount) : ASOInstaller
{
    public override void Install(IContainer container) => container.Bind(new WalletsFacade(totalWallets));
}
