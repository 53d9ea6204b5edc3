namespace Modules.MergeMechanic;

/// <summary>A tile's object, and the looks that the board switches between.</summary>
public abstract class ATileView : ViewComponent
{
    public required int TileID { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new TileViewRef(TileID, this));

    /// <summary>Takes all highlights off.</summary>
    public abstract void ResetView();

    public abstract void SwitchOnMergeAvailableView(bool value);

    public abstract void SwitchDefaultView(bool value);

    public abstract void SwitchOnUnitPickedView(bool value);

    public abstract void SwitchOnHoverView(bool value);

    public abstract void SwitchLockedView(bool value);
}
