using Zephrin.Engine.UI;

namespace Modules.Zephrin.Combat;

/// <summary>Makes a boss's health bar known to the systems.</summary>
public sealed class BossHealthBarUIEntity(SceneObject root, SceneObject levelHeader, Image image) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new BossHealthBar(root, levelHeader, image));
}
