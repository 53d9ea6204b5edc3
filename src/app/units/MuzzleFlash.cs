using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Units;

/// <summary>A burst of flame along its object's +z, and for a big gun a puff of smoke. It costs nothing between shots.</summary>
public sealed class MuzzleFlash(float size, bool smokes) : Visual
{
    private const float FlameSeconds = 0.11f;
    private const float SmokeSeconds = 0.6f;

    private static readonly Model Flame = new(() => Group(
        Lathe(5, (0, 0), (0.3f, 0.35f), (0, 1.3f)).Graded(Palette.White, Palette.Flame),
        Lathe(3, (0, 0), (0.14f, 0.3f), (0, 0.8f)).Graded(Palette.Lamp, Palette.Ember).Turned(x: 55).Ring(5)).AlongZ());

    private static readonly Model Smoke = new(() => Group(
        Sphere(0.3f, sides: 8, bands: 4).At(z: 0.2f),
        Sphere(0.22f, sides: 7, bands: 4).At(0.26f, 0.04f),
        Sphere(0.19f, sides: 7, bands: 4).At(-0.24f, 0.1f, 0.04f)).Painted(Palette.White with { Glow = 0.5f }));

    private double _firedAt = double.NegativeInfinity;
    private Matrix4x4 _firedFrom;

    public void Fire() => (_firedAt, _firedFrom) = (Clock.Time, Transform.WorldMatrix);

    public override void Draw(DrawList list)
    {
        var age = (float)(Clock.Time - _firedAt);
        if (age < FlameSeconds)
        {
            var flare = Matrix4x4.CreateScale(size * Scalar.Lerp(1.15f, 0.6f, age / FlameSeconds));
            list.Add(Flame.Mesh, Materials.Bright, flare * Transform.WorldMatrix, Color.White);
        }

        if (smokes && age < SmokeSeconds)
        {
            // It billows out quickly and dwindles slowly, and stays behind when the gun kicks back.
            var spread = MathF.Sqrt(age / SmokeSeconds);
            var puff = Matrix4x4.CreateScale(size * float.SinPi(spread * spread * 0.9f + 0.1f))
                * Matrix4x4.CreateTranslation(0, age * 0.6f, size * spread * 0.8f);
            list.Add(Smoke.Mesh, Materials.Ground, puff * _firedFrom, Color.White);
        }
    }
}
