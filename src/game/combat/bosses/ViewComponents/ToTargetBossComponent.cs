namespace Modules.Zephrin.Combat;

/// <summary>On a boss's look: names the points that shots and missiles aim for.</summary>
public sealed class ToTargetBossComponent(Transform toTarget, Transform missileTarget) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new ToTargetBoss(toTarget, missileTarget));
}
