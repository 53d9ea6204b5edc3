using Modules.Zephrin.Core;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>The side button of the lootbox screen. Its dot is shown while any box is owned.</summary>
public sealed class LootboxOpenButton(SideButtonParts parts) : SlidingSideButton(parts)
{
    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        world.Send(new LootBoxOpenButtonView(this)).Add<CheckNotificatonIconTag>();
    }

    protected override void RequestScreen() => World.Send<OpenLootboxWindowSignal>();
}
