using Zephrin.Engine.UI;

namespace Modules.UICoreECS;

/// <summary>The root of a screen. Without switchers it is simply activated and deactivated.</summary>
public class ECSUIScreen : Widget
{
    private AScreenSwitcher? _lock;
    private World? _world;

    public int ID { get; private set; }
    public int Layer { get; private set; }

    /// <summary>Its elements. Left empty, they are all those of its tree, hidden ones too, in tree order.</summary>
    public IReadOnlyList<AUIEntity> Extensions { get; init; } = [];

    public IReadOnlyList<AScreenSwitcher> ShowSwitchersChain { get; set; } = [];
    public IReadOnlyList<AScreenSwitcher> HideSwitchersChain { get; set; } = [];

    /// <summary>Raised after the screen has been switched on, also when it was showing already.</summary>
    public Listeners OnShow { get; } = new();

    /// <summary>Raised before the screen is switched off.</summary>
    public Listeners OnHide { get; } = new();

    public virtual ECSUIScreen Init(World world, Entity entity, int id, int layer)
    {
        foreach (var switcher in ShowSwitchersChain.Concat(HideSwitchersChain))
            switcher.Init(this);
        (_world, ID, Layer) = (world, id, layer);
        Frame.Stretch();
        Frame.Pivot = Anchor.Center;

        foreach (var element in Extensions.Count > 0 ? Extensions : Object.FindAllInChildren<AUIEntity>())
        {
            Log.Guard(() => element.Init(world, entity));
            OnShow.Add(element.OnScreenShown);
            OnHide.Add(element.OnScreenHidden);
        }

        return this;
    }

    public virtual void Show()
    {
        UnlockSwithcer(checkLock: true);
        if (ShowSwitchersChain is [var first, ..])
            first.Show(0);
        else
            Object.SetActive(true);
        OnShow.Invoke();
    }

    public virtual void Hide()
    {
        OnHide.Invoke();
        UnlockSwithcer(checkLock: true);
        if ((HideSwitchersChain.Count > 0 ? HideSwitchersChain : ShowSwitchersChain) is [var first, ..])
            first.Hide(0);
        else
            Object.SetActive(false);
    }

    /// <summary>Asks the screen manager to show this screen.</summary>
    public void ShowSelf() => _world?.Show(new ScreenId(Layer, ID));

    public static AScreenSwitcher? Next(IReadOnlyList<AScreenSwitcher> chain, int current) =>
        chain.ElementAtOrDefault(current + 1);

    /// <summary>Notes the switcher whose timed step is running, and stops the one before it.</summary>
    public void LockSwithcer(AScreenSwitcher switcher)
    {
        _lock?.StopChain();
        _lock = switcher;
    }

    /// <param name="checkLock">Whether to stop the step that holds the lock.</param>
    public void UnlockSwithcer(bool checkLock)
    {
        if (checkLock)
            _lock?.StopChain();
        _lock = null;
    }
}
