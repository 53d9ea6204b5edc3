using Modules.ViewHub;
using Zephrin.Engine.UI;

namespace Modules.UserInput;

/// <summary>Puts <see cref="PointerDown"/> on its entity when the pointer goes down on its object.</summary>
public sealed class UPointerListener : ViewComponent, IPointerDownListener
{
    private Entity _entity;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => _entity = entity;

    public void OnPointerDown(PointerInfo pointer)
    {
        if (_entity.IsAlive)
            _entity.Add<PointerDown>();
    }
}
