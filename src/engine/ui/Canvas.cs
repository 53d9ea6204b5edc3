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

    /// <summary>Whether it stands in the world, like a health bar, a pixel as large as its scale. It is never hit.</summary>
    public bool InWorld { get; init; }

    /// <summary>Whether, in the world, it always turns its face to the camera.</summary>
    public bool FacesCamera { get; init; } = true;

    /// <summary>Whether, in the world, it shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; } = true;

    int IDrawSource.Layer => Object.Layer;

    void IDrawSource.Draw(DrawList list)
    {
        var scale = Transform.Scale;
        if (!list.View.Sees(Transform.Position, (Frame.Size.Length() + Screen.Width / 2f) * Math.Abs(scale.X)))
            return;

        var turn = Matrix4x4.Identity;
        if (FacesCamera)
        {
            var facing = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -list.View.Forward, list.View.Up));
            turn = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(facing * Quaternion.Conjugate(Transform.Rotation))
                * Matrix4x4.CreateTranslation(Transform.Position);
        }

        _worldLayering ??= new Layering();
        _worldLayering.Clear();
        _worldLayering.Add(this);
        var batch = OnTop ? list.OnTop : list.Quads;
        foreach (var layer in _worldLayering.BackToFront())
            layer.Draw(batch, turn);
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
