/*
 * Draws the top-level canvases from back to front as an overlay and finds the object under a point
 * by walking the same layers the other way, so whatever is painted last is tried first. Both paths
 * rebuild the shared layer list through Flatten. Drawing also holds labels back in a waiting list,
 * which it empties before it ends.
 */
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>All screen canvases together, as the player sees and touches them.</summary>
internal sealed class ScreenUI : IOverlay
{
    private readonly Layering _layering = new();
    private readonly List<(Layer Layer, Rect Extent)> _waitingText = [];

    public ScreenUI() => Drawing.Overlays.Add(this);

    public static ScreenUI Current => BootScoped<ScreenUI>.Value;

    /// <summary>Oldest first, which settles ties of order.</summary>
    public Roster<Canvas> Canvases { get; } = new();

    // Changing between pictures and text costs a draw call, so text waits until a picture is about to cover some of it.
    public void Draw(QuadBatch batch)
    {
        foreach (var layer in Flatten())
        {
            if (!layer.IsSeen)
                continue;

            var extent = layer.Graphic switch
            {
                Label label => label.Extent,
                Picture => layer.Frame.ScreenRect,
                _ => Screen.Area,
            };
            // A layer without a clip is bounded by the screen, so one that lies wholly outside is
            // dropped by the area test below.
            extent = extent.Intersect(layer.Clip ?? Screen.Area);
            if (!HasArea(extent))
                continue;

            if (layer.Graphic is Label)
            {
                _waitingText.Add((layer, extent));
                continue;
            }

            // Overlap decides the order: with text waiting over x 0 to 100, a picture over 90 to
            // 200 forces the text out first, while one starting at 100 shares no width and lets it
            // wait.
            if (CoversWaitingText(extent))
                DrawWaitingText(batch);
            Draw(batch, layer);
        }

        DrawWaitingText(batch);
        // Otherwise the last layer's clip would stay set on the batch.
        batch.Clip = null;
    }

    public SceneObject? HitTest(Vector2 point)
    {
        var layers = Flatten();
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            if (layers[i].IsHitAt(point) && Stage.IsRunning(layers[i].Frame.Object))
                return layers[i].Frame.Object;
        }

        return null;
    }

    private static bool HasArea(Rect rect) => rect is { Width: > 0, Height: > 0 };

    private static void Draw(QuadBatch batch, in Layer layer)
    {
        batch.Clip = layer.Clip;
        layer.Draw(batch, Matrix4x4.Identity);
    }

    private bool CoversWaitingText(Rect extent)
    {
        foreach (var text in _waitingText)
        {
            if (HasArea(text.Extent.Intersect(extent)))
                return true;
        }

        return false;
    }

    private void DrawWaitingText(QuadBatch batch)
    {
        foreach (var text in _waitingText)
            Draw(batch, text.Layer);
        _waitingText.Clear();
    }

    private ReadOnlySpan<Layer> Flatten()
    {
        _layering.Clear();
        foreach (var canvas in Canvases)
        {
            // The search starts at the parent so that a canvas is not taken for its own ancestor.
            if (canvas.Object.Parent?.FindInParents<Canvas>() is null)
                _layering.Add(canvas);
        }

        return _layering.BackToFront();
    }
}
