/*
 * Builds tweens that read a property of an interface part through one lambda, write it back
 * through another and are bound to the object that owns the part. The two single-axis slides share
 * one helper, while the other methods animate the whole property at once.
 */
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Tweens;

/// <summary>Fades, fills and slides parts of the interface over time.</summary>
public static class InterfaceTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(() => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value).BoundTo(graphic.Object);

    public static Tween FadeTo(this FrameGroup group, float alpha, float seconds) =>
        Tween.Value(() => group.Alpha, alpha, seconds, value => group.Alpha = value).BoundTo(group.Object);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Value(() => graphic.Color, color, seconds, value => graphic.Color = value).BoundTo(graphic.Object);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Value(() => image.FillAmount, amount, seconds, value => image.FillAmount = value).BoundTo(image.Object);

    /// <summary>Moves a frame to an offset from its anchors.</summary>
    public static Tween SlideTo(this Frame frame, Vector2 position, float seconds) =>
        Tween.Value(() => frame.AnchorOffset, position, seconds, value => frame.AnchorOffset = value)
            .BoundTo(frame.Object);

    public static Tween SlideXTo(this Frame frame, float x, float seconds) => frame.SlideAxisTo(0, x, seconds);

    public static Tween SlideYTo(this Frame frame, float y, float seconds) => frame.SlideAxisTo(1, y, seconds);

    /// <summary>
    /// Reads the offset anew at each write and replaces one element, so a slide along X and one
    /// along Y can run together. With the offset at (10, 20), an X value of 30 writes (30, 20), or
    /// (30, 25) if Y has meanwhile become 25.
    /// </summary>
    private static Tween SlideAxisTo(this Frame frame, int axis, float to, float seconds) => Tween
        .Value(() => frame.AnchorOffset[axis], to, seconds,
            value => frame.AnchorOffset = frame.AnchorOffset.WithElement(axis, value))
        .BoundTo(frame.Object);
}
