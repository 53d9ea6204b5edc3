using Modules.Zephrin.Core;

namespace Zephrin.App.Core;

/// <summary>Has the curtain hide the gap between two levels, also when nothing closed it beforehand, as on a retreat.</summary>
internal sealed class CurtainWhileLoading : LevelLoadingView
{
    public override void Show() => LoadingHandler.Instance.CloudLoading.CloseAnimation(0.15f, 0);

    public override void Hide() => LoadingHandler.Instance.CloudLoading.OpenAnimation(1);

    public override void RecordProgress(float progress)
    {
    }
}
