/*
 * Fells units that are killed, by DisableSignal, and units that are sold, by SellSignal. Fell
 * detaches the unit from navigation and hides its fake shadow, then DestroyUnit switches the
 * look's mode and throws its bodies. What comes later is left to tweens started here: after the
 * lying time, a look without a ragdoll is moved down, and the colliders of a ragdoll are turned
 * off.
 */
using Modules.VibroService;
using Zephrin.Engine.Device;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Combat;

/// <summary>Throws the dead to the ground, and lets them sink into it after a while.</summary>
public sealed class RagdollSwitcherSystem : IRunSystem
{
    private const float LyingSeconds = 5;
    private const float SinkingSeconds = 2;
    private const float SinkingDepth = 25;

    [Injected] private readonly Filter<CombatUnit, SceneObjectView, DisableSignal> _killed = null!;
    [Injected] private readonly Filter<CombatUnit, SceneObjectView, SellSignal> _sold = null!;
    [Injected] private readonly CombatConfig _config = null!;
    [Injected] private readonly TimeService _time = null!;

    /// <summary>
    /// One throttle serves all units, so that many deaths close together do not each set off a
    /// vibration.
    /// </summary>
    private readonly Throttle _vibrations = new(0.15f);

    public void Run()
    {
        foreach (var unit in _killed)
            Fell(unit, sell: false);
        foreach (var unit in _sold)
            Fell(unit, sell: true);
    }

    private void Fell(Entity unit, bool sell)
    {
        // An agent left enabled could go on moving a body that now belongs to physics or to the
        // sinking tween.
        unit.Get<CombatUnit>().NavigationAgent.Enabled = false;
        if (unit.Look.TryGet<FakeShadow>(out var shadow))
            shadow.Shadow.SetActive(false);

        DestroyUnit(unit.Look.Get<CombatUnitView>(), unit.Has<DamagedByBossSignal>(), unit.Transform.Forward, sell);
        if (_vibrations.TryPass(_time.Time))
            VibroSettings.Vibrate(Haptic.HeavyImpact);
    }

    private void DestroyUnit(CombatUnitView look, bool isBossDamage, Vector3 forward, bool sell)
    {
        var direction = isBossDamage ? _config.RadgollBossDirection : _config.RadgollDirection;
        // The throw goes against the unit's facing, and its height is kept: facing (0, 0, 1), a
        // direction of (0, 2, 3) becomes (0, 2, -3).
        var power = direction * new Vector3(-forward.X, 1, -forward.Z);
        look.SetMode(enabled: true, power, forward, sell);
        // Each body draws its own factor, so the limbs fly at different speeds and the fall looks
        // less stiff.
        foreach (var body in look.RagdollRigidbodiess)
            body.Velocity += power * Rng.Cosmetic.Range(_config.RadgollPowerMin, _config.RadgollPowerMax);

        // No physics pulls such a look down, so it is moved 25 units down over 2 seconds, after
        // lying for 5.
        if (!look.UseRagdoll)
            look.View.Transform.MoveBy(Axis.Down * SinkingDepth, SinkingSeconds).Delay(LyingSeconds);

        // Bound to a part: the look's root may have its tweens killed by a last hit.
        if (look.RagdollColliders is [var first, ..] colliders)
            Tween.After(LyingSeconds, () => TurnoffColliders(colliders)).BoundTo(first.Object);
    }

    /// <summary>
    /// With its colliders off, a ragdoll is no longer held up by the ground.
    /// </summary>
    private static void TurnoffColliders(Collider[] ragdollColliders)
    {
        foreach (var collider in ragdollColliders)
            collider.Enabled = false;
    }
}
