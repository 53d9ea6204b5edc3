/*
 * Gives each living squad member a MergeUnit component and frees it from the squad's hierarchy,
 * when the battle starts or a ConvertUnitsSignal asks for it.
 */
using Zephrin.Engine.Physics;

namespace Modules.MergeMechanic.Systems;

/// <summary>Makes each member of a squad a unit of its own when the battle starts.</summary>
public sealed class MergeToCombatUnitConverter : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<ConvertUnitsSignal> _requests = null!;
    [Injected] private readonly Filter<MergeUnit, MergeUnitGroup> _squads = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty && _requests.IsEmpty)
            return;

        foreach (var squad in _squads)
        {
            foreach (var member in squad.Get<MergeUnitGroup>().UnitsEntities)
            {
                if (!member.IsAlive)
                    continue;

                // The member takes over kind and level, but the view root belongs to the squad and
                // the collider must be its own. The squad's component is left as it was.
                member.Set(squad.Get<MergeUnit>() with { ViewRoot = null!, Collider = member.SceneObject.Get<BoxCollider>() });
                member.Transform.SetParent(null);
            }
        }
    }
}
