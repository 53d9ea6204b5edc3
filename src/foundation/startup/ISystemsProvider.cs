namespace Modules.Root.ECS;

/// <summary>A module's contribution to one pass of the entity world.</summary>
public interface ISystemsProvider
{
    /// <param name="endFrame">The group at the end of the pass, for one-frame components.</param>
    /// <param name="mainSystems">The pass's outermost group: what is injected there reaches every system of the pass.</param>
    SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems);
}
