/*
 * Loads the tutorial's step settings once, when the feature is constructed, then hands that same
 * object to each scene given to AddTo, along with two hints for the merge controls and one for
 * gameplay.
 */
using Modules.Zephrin.Tutorial;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;

namespace Zephrin.App.Tutorial;

/// <summary>What guides a new player through the first two levels.</summary>
internal sealed class TutorialFeature(ContentLoader content) : GameFeature
{
    private readonly TutorialStepsConfig _steps = content.Load<TutorialStepsConfig>("config/tutorial");

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_steps);
        scene.Hud.Add(HudSlot.MergeControls, TutorialPieces.Opener);
        scene.Hud.Add(HudSlot.MergeControls, TutorialPieces.SellPitHint);
        scene.Hud.Add(HudSlot.Gameplay, TutorialPieces.MissileHint);
    }
}
