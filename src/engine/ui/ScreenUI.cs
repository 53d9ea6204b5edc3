using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>All screen canvases together, as the player sees and touches them.</summary>
internal sealed class ScreenUI : IOverlay
{
    private readonly Layering _layering = new();

    public ScreenUI() => Drawing.Overlays.Add(this);

    public static ScreenUI Current => BootScoped<ScreenUI>.Value;

    /// <summary>Oldest first, which settles ties of order.</summary>
    public Roster<Canvas> Canvases { get; } = new();

    public void Draw(QuadBatch batch)
    {
        foreach (var layer in Flatten())
        {
            batch.Clip = layer.Clip;
            layer.Draw(batch, Matrix4x4.Identity);
        }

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

    private ReadOnlySpan<Layer> Flatten()
    {
        _layering.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.Object.Parent?.FindInParents<Canvas>() is null)
                _layering.Add(canvas);
        }

        return _layering.BackToFront();
    }
}
