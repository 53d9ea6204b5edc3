namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Shows and hides the console. The last request of a pass decides.</summary>
public sealed class CheatConsoleToggleSystem : IRunSystem
{
    [Injected] private readonly Filter<CheatConsoleToggleSignal> _requests = null!;
    [Injected] private readonly Filter<CheatConsole> _consoles = null!;

    public void Run()
    {
        foreach (var request in _requests)
        {
            foreach (var console in _consoles)
                console.Get<CheatConsole>().View.Toggle(request.Get<CheatConsoleToggleSignal>().On);
        }
    }
}
