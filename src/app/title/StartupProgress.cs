using UAds;
using Zephrin.Engine.UI;

namespace Zephrin.App.Title;

/// <summary>Fills the loading bar: part of the way while the consent gate is shut, the rest in the short wait after it.</summary>
internal sealed class StartupProgress(Image fill) : Script
{
    private const float AtTheGate = 0.3f;
    private const float FillPerSecond = 1.1f;

    protected override void OnCreated() => fill.FillAmount = 0;

    protected override void OnFrame()
    {
        var goal = ConsentDialog.CanLoadGame || UAdsFacade.Config.UseFakeAdsInEditor ? 1 : AtTheGate;
        fill.FillAmount = Scalar.MoveTowards(fill.FillAmount, goal, FillPerSecond * Clock.DeltaTime);
    }
}
