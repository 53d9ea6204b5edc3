/*
 * Shows a tile's looks by switching its child objects on and off. The hover, merge and picked
 * switches go through Highlight, which sets the default look to the opposite of the highlight; the
 * locked look is switched by itself. EntityInit tags a locked tile and switches its whole object
 * off.
 */
namespace Modules.MergeMechanic;

/// <summary>A tile with a child object for each of its looks.</summary>
public sealed class TileViewComponent : ATileView
{
    public bool IsLocked { get; init; }
    public required SceneObject DefaultView { get; init; }
    public required SceneObject OnMergeAvailableView { get; init; }
    public required SceneObject OnUnitPickedView { get; init; }
    public required SceneObject OnHoverView { get; init; }
    public required SceneObject LockedView { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        base.EntityInit(entity, world, parentOnScene);
        if (!IsLocked)
            return;

        // The tag keeps the tile out of the filters that count and number open tiles.
        entity.Add<LockedTag>();
        Object.SetActive(false);
    }

    /// <summary>
    /// Each of the three calls also brings the default look back. The locked look is left as it is.
    /// </summary>
    public override void ResetView()
    {
        SwitchOnHoverView(false);
        SwitchOnMergeAvailableView(false);
        SwitchOnUnitPickedView(false);
    }

    public override void SwitchOnMergeAvailableView(bool value) => Highlight(OnMergeAvailableView, value);

    public override void SwitchDefaultView(bool value) => DefaultView.SetActive(value);

    public override void SwitchOnUnitPickedView(bool value) => Highlight(OnUnitPickedView, value);

    public override void SwitchOnHoverView(bool value) => Highlight(OnHoverView, value);

    public override void SwitchLockedView(bool value) => LockedView.SetActive(value);

    /// <summary>
    /// The last call decides the default look, so the old highlight must go off before a new one
    /// comes on.
    /// </summary>
    private void Highlight(SceneObject look, bool value)
    {
        look.SetActive(value);
        SwitchDefaultView(!value);
    }
}
