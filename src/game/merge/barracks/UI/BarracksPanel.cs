/*
 * Links the barracks screen to the systems by putting signals and tags on the screen's entity.
 * Init must come first, as the other methods use the entity and world that it keeps.
 * BarracksUISystem then answers the update request by calling AddUnitIcon for each unit without an
 * icon, and calls EndGesture when a tap is released.
 */
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Barracks;

/// <summary>The list of stored units, with the sell panel inside its area.</summary>
public sealed class BarracksPanel : AUIEntity
{
    private World _world = null!;
    private Entity _entity;

    public required Template<ViewElement> FloatingIconTemplate { get; init; }
    public required Template<BarracksUnitIcon> IconTemplate { get; init; }
    public required BarracskViewportEventDispatcher Viewport { get; init; }
    public required BarracskSellPanelEventDispatcher SellPanel { get; init; }
    public required Button Close { get; init; }
    public required Transform FloatingUnitIconRoot { get; init; }

    /// <summary>The list. The icons are the children of its content.</summary>
    public required ScrollView ScrollRectParent { get; init; }

    public override void Init(World world, Entity screen)
    {
        (_world, _entity) = (world, screen);
        // The request is made at once, so that units already in the barracks get their icons.
        screen.Set(new BarracksPanelView(this)).Add<UpdateBarracksPanelView>();
        Close.Clicked.Add(OnClose);
        Viewport.Init(this);
        SellPanel.Init(this);
        InitFloatingIcon();
    }

    /// <summary>
    /// The caller keeps the icon in the unit's BarracskIconRef, which destroys it when the
    /// reference is removed.
    /// </summary>
    public BarracksUnitIcon AddUnitIcon(Entity unit)
    {
        var icon = Stage.Spawn(IconTemplate(), ScrollRectParent.Content);
        icon.Init(this, unit);
        return icon;
    }

    /// <summary>
    /// Asking again is harmless: units that already have an icon are passed over.
    /// </summary>
    public void OnOpen() => _entity.Add<UpdateBarracksPanelView>();

    public void OnClose() => _entity.Add<CloseBarracksSignal>();

    /// <summary>
    /// The signal reports the moment of entry, while the tag stays until the pointer leaves or the
    /// gesture ends.
    /// </summary>
    public void ViewportPointerEnter() => _entity.Add<BarracksMouseEnterSignal>().Add<BarracksActiveTag>();

    public void ViewportPointerExit() => _entity.Add<BarracksMouseExitSignal>().Remove<BarracksActiveTag>();

    public void SellPanelPointerEnter() => _entity.Add<SellPanelMouseEnterSignal>().Add<SellPanelActiveTag>();

    public void SellPanelPointerExit() => _entity.Add<SellPanelMouseExitSignal>().Remove<SellPanelActiveTag>();

    /// <summary>Forgets what the pointer was over, which would otherwise decide a later drop.</summary>
    public void EndGesture()
    {
        _entity.Remove<BarracksActiveTag>();
        _entity.Remove<SellPanelActiveTag>();
    }

    protected override void OnScreenShown() => OnOpen();

    /// <summary>
    /// A hidden screen may get no exit event, so the tags are taken off here.
    /// </summary>
    protected override void OnScreenHidden() => EndGesture();

    private void InitFloatingIcon() =>
        FloatingIconTemplate().Allocate(_world.NewEntity(), _world, FloatingUnitIconRoot).SetActive(false);
}
