using Zephrin.Engine.Device;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Opens a web page when its object is pressed.</summary>
public sealed class OpenLinkEvent : Script, IPointerDownListener
{
    public string URL { get; init; } = "https://example.com";

    public void OnOpenLink() => Links.Open(URL);

    public void OnPointerDown(PointerInfo pointer) => OnOpenLink();
}

/// <summary>Tells whoever subscribes that its object was pressed.</summary>
public sealed class PointerDownListener : Script, IPointerDownListener
{
    public event Action? OnPoinerDownAction;

    public void OnPointerDown(PointerInfo pointer) => OnPoinerDownAction?.Invoke();
}
