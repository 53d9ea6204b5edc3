/*
 * Applies the console's two view requests: the projection goes to the main camera, the interface
 * state to the view of each entity that carries DissableElementsTag. Requests are applied in turn,
 * so the last of a pass stands.
 */
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Switches the camera's projection, and hides or shows the interface.</summary>
public sealed class HideUICheatSystem : IRunSystem
{
    [Injected] private readonly Filter<ToggleUISignal> _interfaceRequests = null!;
    [Injected] private readonly Filter<ToggleOrthographicModeSignal> _projectionRequests = null!;
    [Injected] private readonly Filter<DissableElementsTag> _screens = null!;
    [Injected] private readonly Camera _mainCamera = null!;

    public void Run()
    {
        foreach (var request in _projectionRequests)
            _mainCamera.Orthographic = request.Get<ToggleOrthographicModeSignal>().On;

        foreach (var request in _interfaceRequests)
        {
            // With no tagged screen present, the request changes nothing.
            foreach (var screen in _screens)
                screen.Get<DissableElementsTag>().View.Toggle(request.Get<ToggleUISignal>().State);
        }
    }
}
