/*
 * Looks for a BattleStepTag in each late frame and deactivates its object once there is one;
 * nothing here reactivates it.
 */
using Modules.Zephrin.Combat.Components;

namespace Zephrin.App.Merge;

/// <summary>Hides its object when the battle starts.</summary>
internal sealed class GoneInBattle : ViewComponent
{
    private World? _world;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => _world = world;

    protected override void OnLateFrame()
    {
        if (_world?.Any<BattleStepTag>() == true)
            Object.SetActive(false);
    }
}
