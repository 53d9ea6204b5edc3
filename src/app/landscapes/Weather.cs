using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Landscapes;

/// <summary>Specks adrift in the air: petals, snow, embers. They fill a box that wraps around what the camera looks at.</summary>
internal sealed class Weather(int count, float size, Vector3 wind, params Color[] colors)
{
    private static readonly Vector3 Box = new(22, 8, 40);
    private static readonly Model Speck = new(() => Shapes.Lathe(4, (0, -0.7f), (1, 0), (0, 0.7f)));

    /// <summary>Multiples of these shares of the box spread evenly through it.</summary>
    private static readonly Vector3 Spread = new(0.8191725f, 0.6710436f, 0.5497005f);

    public void Draw(DrawList list, float time)
    {
        var focus = new Ray(list.View.Position, list.View.Forward).AtHeight(0) ?? list.View.Position;
        var corner = (focus - Box / 2).Flat();
        for (var index = 0; index < count; index++)
        {
            var flutter = new Vector3(MathF.Sin(time * 1.1f + index), 0, MathF.Cos(time * 0.8f + index * 3)) * 0.4f;
            var inBox = Spread * index + (wind * (time * (1 + index % 5 * 0.12f)) + flutter - corner) / Box;
            inBox -= new Vector3(MathF.Floor(inBox.X), MathF.Floor(inBox.Y), MathF.Floor(inBox.Z));

            // They dwindle towards the box's faces, so none is seen to jump across it.
            var margin = Vector3.Min(inBox, Vector3.One - inBox);
            var scale = size * Scalar.Clamp01(10 * MathF.Min(margin.X, MathF.Min(margin.Y, margin.Z)));
            var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(index, time * 2 + index, 0);
            world.Translation = corner + inBox * Box;
            list.Add(Speck.Mesh, Materials.Bright, world, colors[index % colors.Length]);
        }
    }
}
