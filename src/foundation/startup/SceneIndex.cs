namespace Modules.Root.ECS;

/// <summary>The application's two scenes.</summary>
public static class SceneIndex
{
    public const int Startup = 0;
    public const int Game = 1;
}
