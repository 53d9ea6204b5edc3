/*
 * Groups the timed destructor with the focus tracker, which has no Run and joins only so that
 * injection fills its filter and world.
 */
using Modules.Root.ECS;

namespace Modules.Utils;

/// <summary>Timed destruction and the focus marker.</summary>
public sealed class UtilsProvider(ApplicationFocusTracker focusTracker) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
        new SystemGroup(world, "Utils").Add(new TimedDestructorSystem(), focusTracker);
}
