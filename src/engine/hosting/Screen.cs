namespace Zephrin.Engine.Hosting;

/// <summary>The logical screen, origin bottom left. The window scales it and keeps its shape.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Area => new(0, 0, Width, Height);
}
