/*
 * While a GamePlayState exists, destroys each boss-tagged projectile whose Source is the null
 * entity, passing over those that already carry a DestroyTag.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Removes the boss projectiles that no boss fired.</summary>
public sealed class BossProjectileDestroySystem : IRunSystem
{
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<Projectile, BossTag>.Without<DestroyTag> _shots = null!;

    public void Run()
    {
        if (_gameplay.IsEmpty)
            return;

        foreach (var shot in _shots)
        {
            if (shot.Get<Projectile>().Source.IsNone)
                shot.Destroy();
        }
    }
}
