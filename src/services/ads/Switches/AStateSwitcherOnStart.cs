using Zephrin.Services;

namespace UAds;

/// <summary>Switches an advert view once, before its object's first frame, and then normally removes itself.</summary>
public abstract class AStateSwitcherOnStart<TSelf> : AStateSwitcher where TSelf : AStateSwitcherOnStart<TSelf>, new()
{
    private bool _viewEnabled;
    private bool _destroyObjectOnComplete;
    private bool _destroyComponentOnComplete = true;

    /// <summary>Puts a switch on an object of its own that outlives the scene.</summary>
    public static TSelf CreateNew(bool active, UAds? uAds = null) =>
        AddNewTo(Lasting.Spawn(new SceneObject(typeof(TSelf).Name)), active, uAds);

    public static TSelf AddNewTo(SceneObject target, bool active, UAds? uAds = null) =>
        target.Add(new TSelf().Setup(active, uAds));

    public TSelf Setup(bool enabled, UAds? uAds)
    {
        _viewEnabled = enabled;
        Setup(uAds);
        return (TSelf)this;
    }

    public void SetOnCompleteBehaviour(bool destroyObject, bool destroyComponent)
    {
        _destroyObjectOnComplete = destroyObject;
        _destroyComponentOnComplete = destroyComponent;
    }

    protected abstract void Switch(bool enabled);

    protected override void OnStart()
    {
        Switch(_viewEnabled);
        if (_destroyObjectOnComplete)
            Object.Destroy();
        else if (_destroyComponentOnComplete)
            Destroy();
    }
}

/// <summary>Puts the banner into its start state.</summary>
public sealed class BannerStateSwitcherOnStart : AStateSwitcherOnStart<BannerStateSwitcherOnStart>
{
    protected override void Switch(bool enabled) => Core.SetBanner(enabled);
}

/// <summary>Puts the medium rectangle into its start state.</summary>
public sealed class MRECStateSwitcherOnStart : AStateSwitcherOnStart<MRECStateSwitcherOnStart>
{
    protected override void Switch(bool enabled) => Core.SetMREC(enabled);
}
