using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;

namespace Modules.LevelSpawner;

/// <summary>A loading view that an animator brings in and out. It starts as shown.</summary>
public sealed class AnimatedLevelLoadingView(Animator animator, Slider? progressBar = null) : LevelLoadingView
{
    private bool _shown = true;

    public string ShowCode { get; init; } = "Show";
    public string HideCode { get; init; } = "Hide";

    public override void Show()
    {
        Enable();
        if (!_shown)
            animator.Play(ShowCode);
        _shown = true;
    }

    public override void Hide()
    {
        animator.Play(HideCode);
        _shown = false;
    }

    public override void RecordProgress(float progress) => progressBar?.Value = progress;

    public void Enable()
    {
        Object.SetActive(true);
        RecordProgress(0);
    }

    /// <summary>For the end of the hiding clip.</summary>
    public void Disable() => Object.SetActive(false);
}
