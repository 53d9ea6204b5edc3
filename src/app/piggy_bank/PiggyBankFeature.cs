using Modules.Zephrin.PiggyBank;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.PiggyBank;

/// <summary>The piggy bank.</summary>
internal sealed class PiggyBankFeature(ContentLoader content) : GameFeature
{
    private readonly PiggyBankConfig _config = content.Load<PiggyBankConfig>("config/piggy_bank");

    public override void AddTo(GameScene scene) => scene.Inject(_config);
}
