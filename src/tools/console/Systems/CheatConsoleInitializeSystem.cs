namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Gives the console and its entries their entities.</summary>
public sealed class CheatConsoleInitializeSystem(CheatConsoleView view) : IInitSystem
{
    [Injected] private readonly World _world = null!;

    public void Init() => view.EntityInit(_world.NewEntity(), _world, parentOnScene: true);
}
