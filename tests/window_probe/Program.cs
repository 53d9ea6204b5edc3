using System.Globalization;
using Zephrin.Desktop;
using Zephrin.WindowProbe;

if (args is ["close", var window])
    return CloseButton.Press(nint.Parse(window, CultureInfo.InvariantCulture));
if (args is ["rehearse"])
    return Rehearsal.Run();
if (args is ["miniatures"])
    return MiniatureCheck.Run();
if (args is ["scaled-world"])
    return ScaledWorldCheck.Run();

// The game's own launcher and window around a scene that only reports what reaches it; scripts/check-window.sh drives it.
return Launcher.Run(args, _ => new AppDefinition
{
    Scenes = [new SceneDefinition("Probe", () => [new SceneObject("Probe").With(new Probe())])],
});
