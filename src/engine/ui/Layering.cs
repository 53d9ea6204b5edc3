/*
 * Walks the objects below each root canvas and lists a layer for every enabled graphic and pointer
 * listener it finds on a frame. Visit carries order, alpha, clip and pointer catching downwards by
 * value, so a change reaches an object's descendants but not its siblings. Clear starts a new
 * round, Add collects, and BackToFront sorts if the walk did not already yield the right order.
 */
using System.Runtime.InteropServices;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.UI;

/// <summary>A graphic or a pointer listener, with what the canvases, groups and masks above it make of it.</summary>
internal readonly record struct Layer(Frame Frame, Graphic? Graphic, int Order, float Alpha, Rect? Clip, bool Catches)
    : IComparable<Layer>
{
    /// <summary>
    /// Place in the walk, which breaks ties in Order; the sort by itself does not keep equal layers
    /// in sequence.
    /// </summary>
    public int Sequence { get; init; }

    public bool IsSeen => Graphic is not null && Alpha * Graphic.Alpha > 0;

    /// <summary>
    /// Can only take catching away, so a descendant cannot win back what an ancestor refused.
    /// </summary>
    public Layer CatchingIf(bool allowed) => this with { Catches = Catches && allowed };

    public int CompareTo(Layer other) => (Order, Sequence).CompareTo((other.Order, other.Sequence));

    public void Draw(QuadBatch batch, in Matrix4x4 afterwards)
    {
        if (IsSeen)
            Graphic!.Draw(new Easel(batch, Frame.WorldMatrix * afterwards, Alpha));
    }

    /// <summary>
    /// No clip means no limit. Alpha plays no part, so an invisible layer can still be hit.
    /// </summary>
    public bool IsHitAt(Vector2 point) => Catches && Clip?.Contains(point) != false && Frame.Contains(point);
}

/// <summary>Flattens canvases into one order, so that what is drawn in front is also what is hit first.</summary>
internal sealed class Layering
{
    private readonly List<Layer> _layers = [];
    private bool _isSorted;

    public void Clear()
    {
        _layers.Clear();
        _isSorted = true;
    }

    public void Add(Canvas root) => Visit(root.Transform, new Layer(root.Frame, null, 0, 1, null, Catches: true));

    public ReadOnlySpan<Layer> BackToFront()
    {
        var layers = CollectionsMarshal.AsSpan(_layers);
        if (!_isSorted)
            layers.Sort();
        return layers;
    }

    private void Visit(Transform transform, Layer inherited)
    {
        var member = transform.Object;
        if (!member.IsActive)
            return;

        if (member.Find<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            // A canvas without an order of its own stays in that of the canvas above.
            inherited = inherited.CatchingIf(canvas.HitTesting) with { Order = canvas.Order ?? inherited.Order };
        }

        if (member.Find<FrameGroup>() is { Enabled: true } group)
            inherited = inherited.CatchingIf(group.BlocksPointer) with { Alpha = inherited.Alpha * group.Alpha };

        if (transform is Frame frame)
            AddScripts(inherited with { Frame = frame });

        // Set after the object's own scripts are added, so a mask clips its descendants but not
        // itself. Nested masks leave only their overlap.
        if (member.Find<Mask>() is { Enabled: true, Frame.ScreenRect: var window })
            inherited = inherited with { Clip = inherited.Clip?.Intersect(window) ?? window };

        for (var i = 0; i < transform.Children.Count; i++)
            Visit(transform.Children[i], inherited);
    }

    private void AddScripts(in Layer layer)
    {
        var scripts = layer.Frame.Object.Scripts;
        for (var i = 0; i < scripts.Count; i++)
        {
            if (scripts[i] is Graphic { Enabled: true } graphic)
                Append(layer.CatchingIf(graphic.CatchesPointer) with { Graphic = graphic });
            // A listener catches the pointer even beside a graphic that does not; a script that is
            // both gets two layers.
            if (scripts[i] is IPointerListener and Script { Enabled: true })
                Append(layer);
        }
    }

    private void Append(in Layer layer)
    {
        // Comparing with the last layer is enough: orders 0, 0, 5 stay sorted, and a further 0
        // clears the flag until Clear.
        _isSorted &= _layers.Count == 0 || _layers[^1].Order <= layer.Order;
        _layers.Add(layer with { Sequence = _layers.Count });
    }
}
