using Modules.Zephrin.LateGame;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.LateGame;

/// <summary>The endless game.</summary>
internal sealed class LateGameFeature(ContentLoader content) : GameFeature
{
    private readonly LateGameConfig _config = content.Load<LateGameConfig>("config/late_game");

    public override void AddTo(GameScene scene) => scene.Inject(_config);
}
