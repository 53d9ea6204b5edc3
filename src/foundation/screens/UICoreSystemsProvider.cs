using Modules.Root.ECS;

namespace Modules.UICoreECS;

/// <summary>The screen manager's systems. Screens are made under <paramref name="uiRoot"/>.</summary>
public sealed class UICoreSystemsProvider(Transform uiRoot, ScreensCollection screens) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<UIUpdate>();
        return new SystemGroup(world, "UICore").OneFrame<ScreenUpdateTag>().Add(new ScreenSwitchSystem(screens, uiRoot));
    }
}
