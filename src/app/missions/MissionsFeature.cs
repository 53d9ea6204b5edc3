using Modules.Zephrin.DailyMissions;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Missions;

/// <summary>The daily missions.</summary>
internal sealed class MissionsFeature(ContentLoader content) : GameFeature
{
    private readonly DailyMissionsConfig _config = content.Load<DailyMissionsConfig>("config/daily_missions");

    public override void AddTo(GameScene scene) => scene.Inject(_config);
}
