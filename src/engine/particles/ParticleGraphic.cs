using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Particles;

/// <summary>Shows the particle effect on its object in the interface: flat and unlit, around its frame's pivot.</summary>
public sealed class ParticleGraphic : Graphic
{
    private const float PixelsPerUnit = 100;

    protected internal override void Draw(in Easel easel)
    {
        var toPixels = Matrix4x4.CreateScale(PixelsPerUnit);
        foreach (var emitter in Object.Get<ParticleEffect>().Emitters)
        {
            var style = emitter.Style;
            var paint = new Paint(Texture: null) { Additive = style.Material.Blend == Blend.Additive };
            foreach (ref var particle in emitter.Particles)
                easel.Mesh(
                    paint, style.Mesh, particle.Place(style, Quaternion.Identity) * toPixels, particle.Shade(style) * Color);
        }
    }
}
