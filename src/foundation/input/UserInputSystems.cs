/*
 * Registers the pointer components for removal in the end-of-frame group, while TapTrackerSystem
 * clears its own tap and hold entities as it runs.
 */
using Modules.Root.ECS;

namespace Modules.UserInput;

/// <summary>Tap tracking and the one-frame pointer components.</summary>
public sealed class UserInputSystems : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<PointerDown>().OneFrame<PointerClick>().OneFrame<PointerUp>();
        return new SystemGroup(world, nameof(UserInputSystems)).Add(new TapTrackerSystem());
    }
}
