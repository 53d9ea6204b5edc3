using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>An overlay that covers the game for a set time.</summary>
/// <param name="toHide">The part that a caller may leave out.</param>
public sealed class LoadingScreen(FrameGroup canvasGroup, int id, SceneObject loadingText, SceneObject? toHide)
{
    // Seconds for which it outlasts its callback, so that what the callback starts is not seen half made.
    private const float Linger = 0.3f;

    private bool _active;
    private bool _calledBack;
    private float _lifeTime;
    private Action? _callback;

    public int Id => id;

    public void Show(float lifeTime, bool hide, Action? callback)
    {
        (_callback, _calledBack, _lifeTime, _active) = (callback, false, lifeTime, true);
        toHide?.SetActive(!hide);
        Toggle(true);
    }

    public void Hide() => Toggle(false);

    public void Toggle(bool on)
    {
        canvasGroup.Alpha = on ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.BlocksPointer = on;
        loadingText.SetActive(on);
    }

    public void Tick(float deltaTime)
    {
        if (!_active || (_lifeTime -= deltaTime) > 0)
            return;

        if (!_calledBack)
        {
            var callback = _callback;
            (_callback, _calledBack) = (null, true);
            callback?.Invoke();
        }
        else if (_lifeTime <= -Linger)
        {
            _active = false;
            Toggle(false);
        }
    }
}
