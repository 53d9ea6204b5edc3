using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.WorldMap;

/// <summary>Keeps its object square to the screen.</summary>
public sealed class TrackToCamera : Script
{
    protected override void OnFrame() => Transform.Rotation = Camera.Main.Transform.Rotation;
}
