/*
 * Each pass turns the damage signals on towers and units into Batter and Wound calls, using the
 * amount that PowerupMovementSystem has already summed in the signal. Disabled targets are
 * skipped, and so are invincible units, so a signal on one of them costs it nothing here. With
 * hasCheatKey set, the cheat runs last and wounds bosses without a signal.
 */
using Zephrin.Engine.Input;

namespace Modules.Zephrin.Powerup;

/// <summary>Takes the damage of missiles from hit points. Unlike shots, they also do harm between fights.</summary>
public sealed class PowerupDamageApplySystem(bool hasCheatKey) : IRunSystem
{
    private const int CheatDamage = 300;

    [Injected] private readonly Filter<Tower, PowerupApplyDamageSignal>.Without<DisableTag> _towers = null!;
    [Injected] private readonly Filter<CombatUnit, PowerupApplyDamageSignal>.Without<DisableTag, InvincibleTag> _units = null!;
    [Injected] private readonly Filter<CombatUnit, BossTag>.Without<DisableTag> _bosses = null!;
    [Injected] private readonly CombatConfig _config = null!;

    public void Run()
    {
        foreach (var tower in _towers)
            tower.Batter(tower.Get<PowerupApplyDamageSignal>().DamageAmount);

        foreach (var unit in _units)
            unit.Wound(unit.Get<PowerupApplyDamageSignal>().DamageAmount, _config);

        if (hasCheatKey)
            DamageCheatEditor();
    }

    /// <summary>A developer's aid: F8 wounds every boss.</summary>
    public void DamageCheatEditor()
    {
        if (!Keyboard.Pressed(Key.F8))
            return;

        // The boss filter neither asks for ActiveTag nor leaves out invincible bosses, so the
        // cheat reaches both.
        foreach (var boss in _bosses)
            boss.Wound(CheatDamage, _config);
    }
}
