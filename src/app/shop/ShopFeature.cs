using Modules.Zephrin.IAPShop;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Shop;

/// <summary>The shop.</summary>
internal sealed class ShopFeature(ContentLoader content) : GameFeature
{
    private readonly IAPShopConfig _config = content.Load<IAPShopConfig>("config/shop");

    public override void AddTo(GameScene scene) => scene.Inject(_config);
}
