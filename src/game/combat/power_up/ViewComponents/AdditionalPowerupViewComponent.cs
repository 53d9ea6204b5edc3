namespace Modules.Zephrin.Powerup;

/// <summary>Makes its entity a missile that has just been launched.</summary>
public sealed class AdditionalPowerupViewComponent : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new Powerup { SpawnTime = Clock.Time });
}
