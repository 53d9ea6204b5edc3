namespace Modules.Zephrin.Core;

/// <summary>The place in the pass for blob shadows. They keep to the ground by themselves, so it has no work.</summary>
public sealed class FakeShadowUpdateSystem : IRunSystem
{
    public void Run()
    {
    }
}
