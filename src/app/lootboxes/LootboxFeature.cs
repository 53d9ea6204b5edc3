using Modules.Zephrin.LootboxMechanic;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Lootboxes;

/// <summary>Free and paid lootboxes.</summary>
internal sealed class LootboxFeature(ContentLoader content) : GameFeature
{
    private readonly LootboxConfig _config = content.Load<LootboxConfig>("config/lootboxes");
    private readonly RewardsConfig _rewards = content.Load<RewardsConfig>("config/rewards");

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_config);
        scene.Inject(_rewards);
    }
}
