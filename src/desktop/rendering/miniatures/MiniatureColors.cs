/*
 * Works out the final colour of a point on a miniature from its paint, its normal, the instance's
 * look and the scene's light. The constructor unpacks all that is constant over one miniature, and
 * At then runs for the points to be coloured. Both At and the outline's colour end in Pack, which
 * mixes in the haze and yields red, green and blue from the lowest byte up.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering.Miniatures;

/// <summary>Colours a miniature's pixels as <c>mesh.glsl</c> would. Change the two together.</summary>
internal readonly struct MiniatureColors
{
    private readonly Matrix4x4 _normals;
    private readonly Vector3 _toSun;
    private readonly Vector4 _sun;
    private readonly Vector4 _shade;
    private readonly Vector4 _color;
    private readonly Vector4 _shadow;
    private readonly Vector4 _solid;
    private readonly Vector4 _hazeColor;
    private readonly float _drained;
    private readonly float _haze;
    private readonly float _leastGlow;

    public MiniatureColors(in Miniature miniature, in Matrix4x4 normals, Lighting lighting)
    {
        var look = miniature.Instance.Look;
        (_normals, _toSun, _sun, _shade) = (normals, -lighting.SunDirection, lighting.Sun.ToVector(), lighting.Shade.ToVector());
        (_color, _shadow, _solid) = (Unpack(look.Color), Unpack(look.Shadow), Unpack(look.Solid));
        (_hazeColor, _haze, _drained) = (lighting.Haze.ToVector(), miniature.Haze, look.Outline.A / 255f);
        // A glow of 1 makes At return the point's own colour, whatever the sun does.
        _leastGlow = miniature.Unlit ? 1 : 0;
        // Pack reads the haze fields, so they must be set before this.
        Outline = Pack(Unpack(look.Outline));
    }

    public uint Outline { get; }

    private static Vector4 Luma => new(0.3f, 0.55f, 0.15f, 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint At(PointLook point)
    {
        var (paint, tint, glow) = (point.Paint, point.Paint.W, float.MaxNative(point.Normal.W, _leastGlow));
        var normal = Vector3.TransformNormal(point.Normal.AsVector3(), _normals);
        // The small term keeps a zero normal from dividing by zero.
        normal /= normal.Length() + 1e-12f;

        var facing = Vector3.Dot(normal, _toSun);
        // A tint of 0 leaves the paint alone, and 1 multiplies it by the instance's colour in
        // full.
        var own = paint * Vector4.Lerp(Vector4.One, _color, tint);
        var lit = own * _sun * (0.84f + 0.21f * facing);
        var shade = Vector4.Lerp(own * _shade, paint * _shadow, _shadow.W * tint) * (0.97f + 0.07f * facing + 0.08f * normal.Y);
        // The edge between shade and light is narrow: all shade up to a facing of about 0.043 (0.3
        // / 7), all light from about 0.186 (1.3 / 7).
        var color = Vector4.Lerp(Vector4.Lerp(shade, lit, float.ClampNative(facing * 7 - 0.3f, 0, 1)), own, glow);
        // Greys are squeezed into 0.16 to 0.91 for colours from black to white, so drained things
        // are neither.
        var grey = new Vector4(Vector4.Dot(color, Luma) * 0.75f + 0.16f);
        return Pack(Vector4.Lerp(Vector4.Lerp(color, grey, _drained), _solid, _solid.W));
    }

    private static Vector4 Unpack(Rgba color) => new Vector4(color.R, color.G, color.B, color.A) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Pack(Vector4 color)
    {
        var hazed = Vector4.ClampNative(Vector4.Lerp(color, _hazeColor, _haze), Vector4.Zero, Vector4.One);
        // The conversion truncates, so adding a half rounds: 0.5 becomes 127.5, then 128.
        var bytes = Vector128.ConvertToInt32Native((hazed * 255 + new Vector4(0.5f)).AsVector128());
        // The top byte stays zero, so no colour equals the rasteriser's Uncolored mark.
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16);
    }
}
