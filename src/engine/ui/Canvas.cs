using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>
/// Shows the frames beneath it, on the screen or in the world. While it is disabled they are neither drawn nor hit, but their
/// scripts go on.
/// </summary>
public sealed class Canvas : Widget, IDrawSource
{
    private Layering? _worldLayering;

    /// <summary>Higher is in front, across all screen canvases. Without one it has that of the canvas above it, or 0.</summary>
    public int? Order { get; set; }

    /// <summary>Whether the pointer can hit anything beneath it.</summary>
    public bool HitTesting { get; set; } = true;

    /// <summary>
    /// Whether it stands in the world, like a health bar, a pixel as large as its scale. There it faces the camera, shows
    /// through whatever is in front of it and is never hit.
    /// </summary>
    public bool InWorld { get; init; }

    int IDrawSource.Layer => Object.Layer;

    void IDrawSource.Draw(DrawList list)
    {
        var scale = Transform.Scale;
        if (!list.View.Sees(Transform.Position, (Frame.Size.Length() + Screen.Width / 2f) * Math.Abs(scale.X)))
            return;

        var facing = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -list.View.Forward, list.View.Up));
        var turn = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(facing * Quaternion.Conjugate(Transform.Rotation))
            * Matrix4x4.CreateTranslation(Transform.Position);

        _worldLayering ??= new Layering();
        _worldLayering.Clear();
        _worldLayering.Add(this);
        foreach (var layer in _worldLayering.BackToFront())
            layer.Draw(list.OnTop, turn);
    }

    protected internal override void OnCreated()
    {
        Frame.Invalidate();
        if (!InWorld)
            ScreenUI.Current.Canvases.Add(this);
    }

    protected internal override void OnEnabled()
    {
        if (InWorld)
            Drawing.Sources.Add(this);
    }

    protected internal override void OnDisabled() => Drawing.Sources.Remove(this);

    protected internal override void OnDestroyed() => ScreenUI.Current.Canvases.Remove(this);
}
