using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Chest;

/// <summary>Makes its entity a coin.</summary>
public sealed class CoinViewComponent : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Add<CoinTag>();
}

/// <summary>Makes its entity a chest.</summary>
public sealed class ChestViewComponent(Animator animator) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new Chest(0, 0, animator));
}
