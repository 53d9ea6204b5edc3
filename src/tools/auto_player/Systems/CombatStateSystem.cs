/*
 * Starts the battle: switches the unit views off if the brain carries DisableVisualTag, saves the
 * board, signals the end of the merge step and sets the combat speed. That speed stays until a
 * result step puts the clock back to 1.
 */
using Modules.MergeMechanic.Systems;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>Saves the board and gives the attack command.</summary>
public sealed class CombatStateSystem : StepSystem<CombatStepTag>
{
    [Injected] private readonly Filter<CombatUnitView> _looks = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly AutoPlayerConfig _config = null!;
    [Injected] private readonly SaveConfig _keys = null!;

    protected override void Take(Entity brain)
    {
        if (brain.Has<DisableVisualTag>())
            DisableViews();

        SaveMergeUnitOnTiles.Save(_units, _keys);
        brain.World.Send<MergeStepEndedSignal>();
        Clock.Scale = _config.GameSpeedOnCombat;
    }

    private void DisableViews()
    {
        foreach (var look in _looks)
        {
            // The pattern also passes over a null view and one whose animator is already
            // destroyed.
            if (look.Get<CombatUnitView>() is { Animator.IsDestroyed: false } view)
                view.DisableView();
        }
    }
}
