using Modules.Root.ECS;

namespace Modules.ViewHub;

/// <summary>The module's place in the pass. Binding needs no systems.</summary>
public sealed class ViewHubProvider : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
        new(world, nameof(ViewHubProvider));
}
