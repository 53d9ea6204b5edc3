namespace Zephrin.Desktop.Rendering;

/// <summary>A part of a framebuffer or window, counted from its bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>Real pixels to the logical pixel.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest area of the screen's shape in the middle of a window.</summary>
    public static PixelArea Letterboxed(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var fitWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var fitHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelArea((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }
}
