/*
 * Gives the end-of-frame group the two contact components to clear, and returns a group with no
 * systems in it.
 */
using Modules.Root.ECS;

namespace Modules.UPhysics;

/// <summary>Registers the one-frame contact components.</summary>
public sealed class UPhysicsProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<Collidied>().OneFrame<Triggered>();
        return new SystemGroup(world, nameof(UPhysicsProvider));
    }
}
