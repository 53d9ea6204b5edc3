/*
 * Registers the side button on its screen's entity, where IAPShopSystem finds it to hide or show
 * it, and opens the shop on request.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;

namespace Modules.Zephrin.IAPShop;

/// <summary>The shop's side button.</summary>
public sealed class IAPShopOpenButton(SideButtonParts parts) : SlidingSideButton(parts)
{
    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        screen.Set(new IAPShopOpenButtonView(this));
    }

    protected override void RequestScreen() => World.Show(Screens.Shop);
}
