/*
 * Announces the label to the world as a WalletUIView, through which WalletUISystem finds it and
 * calls Show.
 */
using Modules.UICoreECS;
using Zephrin.Engine.UI;

namespace Modules.Currency;

/// <summary>Registers a wallet label.</summary>
public record struct WalletUIView(WalletUI View);

/// <summary>A label that shows a wallet's amount.</summary>
public sealed class WalletUI(WalletType wallet, Label text) : AUIEntity
{
    public WalletType Wallet => wallet;
    public Label Text => text;

    /// <summary>
    /// WalletUISystem compares this with the wallet's amount to catch changes whose signal it
    /// missed.
    /// </summary>
    internal int Shown { get; private set; }

    public override void Init(World world, Entity screen) => world.Send(new WalletUIView(this));

    internal void Show(int amount) => (Shown, text.Text) = (amount, Invariant($"{amount}"));
}
