namespace Zephrin.Engine.Graphics;

/// <summary>
/// A live picture of what a camera sees, drawn only in frames in which the UI shows it.
/// Its size is in logical pixels: like the screen, it is drawn at the window's real resolution.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsReleased { get; private set; }

    /// <summary>Gives its memory back. It shows nothing from then on.</summary>
    public void Release() => IsReleased = true;
}
