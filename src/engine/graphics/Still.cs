namespace Zephrin.Engine.Graphics;

/// <summary>
/// A photograph. It records what a camera saw at one moment and is developed when it is first shown,
/// so taking one needs no window and the scene may change straight afterwards.
/// </summary>
public sealed class Still(int width, int height, DrawList scene) : Texture(width, height)
{
    public DrawList Scene { get; } = scene;
}
