namespace Modules.Zephrin.Core;

/// <summary>On the entity of the screen that holds the level strip.</summary>
public record struct ProgressionPanelView(ProgressionPanel View);

/// <summary>The strip of levels at the top of the screen.</summary>
public sealed class ProgressionPanel : AUIEntity
{
    public required SceneObject LootboxIcon { get; init; }

    public override void Init(World world, Entity screen) => screen.Set(new ProgressionPanelView(this));
}
