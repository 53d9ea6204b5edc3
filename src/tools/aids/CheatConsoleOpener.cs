using Zephrin.Engine.UI;

namespace Modules.Zephrin.CheatConsole;

/// <summary>Makes the button on its object open the console.</summary>
public sealed class CheatConsoleOpener : AUIEntity
{
    public override void Init(World world, Entity screen) =>
        Object.Get<Button>().Clicked.Add(() => world.Send(new CheatConsoleToggleSignal(On: true)));
}
