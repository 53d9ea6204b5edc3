namespace Zephrin.Engine.UI;

/// <summary>Cuts off whatever its children show or catch outside its upright rectangle. For screen canvases.</summary>
public sealed class Mask : Widget;
