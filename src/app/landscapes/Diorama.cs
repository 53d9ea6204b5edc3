/*
 * Adds the level's ground, water, props and weather to a draw list. The stretches are laid out
 * once, when the object is made; after that, Draw passes over them and then over the placements
 * that are in view, and DrawProp adds each prop with its rotor, smoke and shadow patch. No state
 * is kept between draws: movement comes from Clock.Time and a phase taken from each prop's place.
 */
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Landscapes;

/// <summary>Draws a level's ground and props, which are too many to be objects, and lights the world while it is shown.</summary>
internal sealed class Diorama(Theme theme, Land land, Placement[] placements) : Visual
{
    private const int Puffs = 5;
    private const float PuffSeconds = 3.5f;

    private static readonly Model Puff = new(() => Shapes.Gem(1).Painted(Coat.Hex(0xF2F0F4, glow: 0.5f)));

    /// <summary>
    /// Copied to an array because Land.Stretches is a lazy query that would build its matrices
    /// again on each pass.
    /// </summary>
    private readonly (Stretch Stretch, Matrix4x4 World)[] _stretches = [.. land.Stretches];

    public override void Draw(DrawList list)
    {
        foreach (var (stretch, world) in _stretches)
        {
            list.Add(stretch.Land, Materials.Ground, world, Color.White);
            list.Add(stretch.Water, theme.Water, world, Color.White);
        }

        var time = (float)Clock.Time;
        foreach (ref readonly var placement in placements.AsSpan())
        {
            // Generous, since a prop's height and its shadow reach well beyond its footprint.
            if (list.View.Sees(placement.World.Translation, 2 + 4 * placement.Prop.Radius * placement.Size))
                DrawProp(list, placement, time);
        }

        theme.Weather.Draw(list, time);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Lighting.Current = theme.Lighting;
    }

    private static void DrawProp(DrawList list, in Placement placement, float time)
    {
        var (prop, world, tint) = placement;
        // Neighbours would otherwise move in step. M41 and M43 are the x and z of the position, so
        // props at x = 0 and x = 1 are one radian apart.
        var phase = world.M41 + world.M43 * 0.7f;
        // The sway is multiplied in from the left, so it tilts the prop about its own foot before
        // the world matrix places it. Rotor and smoke use the tilted matrix and so follow it.
        if (prop.Sway > 0)
            world = Matrix4x4.CreateRotationZ(MathF.Sin(time * 1.4f + phase) * prop.Sway * Scalar.DegreesToRadians) * world;
        list.Add(prop.Model.Mesh, prop.Footing == Footing.Road ? Materials.Ground : Materials.Prop, world, tint);

        if (prop.Rotor is { } rotor)
        {
            var turn = Matrix4x4.CreateFromAxisAngle(rotor.Axis, time * rotor.DegreesPerSecond * Scalar.DegreesToRadians + phase);
            list.Add(rotor.Model.Mesh, Materials.Prop, turn with { Translation = rotor.At } * world, tint);
        }

        if (prop.Chimney is { } chimney)
            DrawSmoke(list, Vector3.Transform(chimney, world), time + phase);
        if (prop.Shadow > 0 && !list.HasShadowMap)
            DrawShadow(list, world.Translation, prop.Shadow * placement.Size);
    }

    private static void DrawSmoke(DrawList list, Vector3 from, float time)
    {
        for (var puff = 0; puff < Puffs; puff++)
        {
            // The five puffs are 0.2 of a life, or 0.7 seconds, apart. Their size follows the sine
            // of age times pi, which is 0 at both ends, so the jump from 1 back to 0 is not seen.
            var age = Scalar.Wrap(time / PuffSeconds + (float)puff / Puffs, 1);
            var world = Matrix4x4.CreateScale(0.3f * MathF.Sin(age * MathF.PI)) * Matrix4x4.CreateRotationY(puff + age * 2);
            world.Translation = from + new Vector3(0.6f * age * age + 0.1f * MathF.Sin(puff * 2), 1.9f * age, 0);
            list.Add(Puff.Mesh, Materials.Ground, world, Color.White);
        }
    }

    private static void DrawShadow(DrawList list, Vector3 foot, float radius)
    {
        // Lifted by 0.05 to stay clear of the ground, and shifted the way the sunlight runs.
        var center = foot + Axis.Up * 0.05f + list.Lighting.SunDirection.Flat() * (radius * 0.6f);
        var color = (list.Lighting.Shade * new Color(0.25f, 0.25f, 0.4f)).WithAlpha(0.3f * (1 - list.HazeAt(center)));
        if (list.View.Sees(center, radius))
            list.Shadows.Quad(Paint.Disc, center, Axis.Right * radius, Axis.Forward * radius, TextureArea.Whole, color);
    }
}
