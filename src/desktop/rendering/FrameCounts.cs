namespace Zephrin.Desktop.Rendering;

/// <summary>How much the last frame asked of the graphics card.</summary>
public sealed class FrameCounts
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void CountCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
