using Modules.VibroService;
using Modules.Zephrin.CameraLogic;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Device;

namespace Modules.Zephrin.Combat;

/// <summary>Beside a look's animator: turns the clip events that are named after its methods into signals.</summary>
public sealed class AnimatorToEntityBridge : ViewComponent, IClipListener
{
    private Entity _entity;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => _entity = entity;

    public void OnClipEvent(string name)
    {
        // A look in a showcase room is bound to nothing.
        if (!_entity.IsAlive)
            return;

        if (name == AnimatorNames.AttackSignal)
            AttackSignal();
        else if (name == nameof(WinScreenShake))
            WinScreenShake();
        else if (name == nameof(EnterScreenShake))
            EnterScreenShake();
    }

    public void AttackSignal()
    {
        if (_entity.Get<CombatUnitView>().Parent is { IsAlive: true } unit)
            unit.Add<InitProjectileViewSignal>();
    }

    public void WinScreenShake() => Shake(ShakeType.Light, Haptic.MediumImpact);

    public void EnterScreenShake() => Shake(ShakeType.Strong, Haptic.HeavyImpact);

    private void Shake(ShakeType type, Haptic haptic)
    {
        _entity.World.Send(new CameraShakeSignal(type));
        VibroSettings.Vibrate(haptic);
    }
}
