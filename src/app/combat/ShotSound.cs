/*
 * Plays a unit's firing sound when its animation raises the attack signal, so that the sound keeps
 * time with the clip and needs no timer of its own.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Zephrin.App.Units;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Sound;

namespace Zephrin.App.Combat;

/// <summary>Beside a look's animator: sounds each shot.</summary>
public sealed class ShotSound(UnitKind kind) : Script, IClipListener
{
    public void OnClipEvent(string name)
    {
        if (name != AnimatorNames.AttackSignal)
            return;

        // Soldiers and snipers share one cap, the others the heavy guns'. A kind without an arm of
        // its own sounds like the helicopter.
        var (sound, cap) = kind switch
        {
            UnitKind.Soldier => (Sounds.ShotSoldier, Sounds.Caps.SmallArms),
            UnitKind.Sniper => (Sounds.ShotSniper, Sounds.Caps.SmallArms),
            UnitKind.Artillery => (Sounds.ShotArtillery, Sounds.Caps.HeavyGuns),
            UnitKind.Tank => (Sounds.ShotTank, Sounds.Caps.HeavyGuns),
            _ => (Sounds.ShotHelicopter, Sounds.Caps.HeavyGuns),
        };
        SoundManager.PlayCapped(sound, cap);
    }
}
