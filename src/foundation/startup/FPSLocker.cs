namespace Modules.Root.ECS;

/// <summary>Fixes the frame rate, then removes itself.</summary>
public sealed class FPSLocker(int targetFPS = 60) : Script
{
    protected override void OnCreated()
    {
        Host.Current.WaitsForDisplay = false;
        Host.Current.TargetFrameRate = targetFPS;
        Destroy();
    }
}
