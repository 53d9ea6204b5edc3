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

        var (sound, cap) = kind switch
        {
            UnitKind.Soldier => (Sounds.ShotSoldier, Sounds.Caps.SmallArms),
            UnitKind.Sniper => (Sounds.ShotSniper, Sounds.Caps.SmallArms),
            UnitKind.Artillery => (Sounds.ShotArtillery, Sounds.Caps.HeavyGuns),
            UnitKind.Tank => (Sounds.ShotTank, Sounds.Caps.HeavyGuns),
            _ => (Sounds.ShotHelicopter, Sounds.Caps.HeavyGuns),
        };
        Play(sound, cap);
    }

    /// <summary>Plays at a pitch of its own, so that a volley does not sound like one loud gun.</summary>
    public static void Play(string sound, string cap, float volume = 1) =>
        SoundManager.PlayCapped(sound, cap, volume, pitch: Rng.Cosmetic.Range(0.9f, 1.1f));
}
