namespace Zephrin.Desktop.Rendering;

/// <summary>How much the last frame asked of the graphics card.</summary>
public sealed class FrameCounts
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The size of the picture in which the world was drawn, in pixels, or nothing.</summary>
    public (int Width, int Height) WorldPixels { get; private set; }

    internal void Reset() => (DrawCalls, Triangles, WorldPixels) = (0, 0, default);

    internal void CountWorld(int width, int height) => WorldPixels = (width, height);

    internal void CountCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
