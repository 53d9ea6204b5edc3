using Modules.Zephrin.Core;

namespace Modules.Zephrin.PiggyBank;

/// <summary>The piggy bank's side button. Its dot tells that the bank is full.</summary>
public sealed class PiggyBankOpenButton(SideButtonParts parts) : SlidingSideButton(parts)
{
    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        world.Send(new PiggyBankOpenButtonView(this)).Add<CheckNotificatonIconTag>();
    }

    protected override void RequestScreen() => World.Send<OpenPiggyBankSignal>();
}
