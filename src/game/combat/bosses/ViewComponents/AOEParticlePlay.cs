using Modules.Zephrin.Config;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;

namespace Modules.Zephrin.Combat;

/// <summary>Beside a boss's animator: plays the effect of its area attack at the clip event of this class's name.</summary>
public sealed class AOEParticlePlay(ParticleEffect particle, bool isLiquid) : Script, IClipListener
{
    public void OnClipEvent(string name)
    {
        if (name == nameof(AOEParticlePlay))
            Play();
    }

    public void Play()
    {
        particle.Transform.SetParent(null);
        particle.Transform.Rotation = Quaternion.Identity;
        particle.Play();
        SoundManager.Play(isLiquid ? Sounds.MonsterFireAttackLiquid : Sounds.MonsterFireAttackGround);
    }

    // Once it is detached, it would outlast the level.
    protected override void OnDestroyed() => particle.Object.Destroy();
}
