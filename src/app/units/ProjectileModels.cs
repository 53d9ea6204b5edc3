using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Units;

/// <summary>What the units fire. Each call makes one new object that flies along +z; all are oversized, to be seen.</summary>
public static class ProjectileModels
{
    private static readonly Model TracerModel = new(() => Streak(0.085f, 0.7f, Flame, Ember));

    private static readonly Model SniperRoundModel = new(() => Streak(0.06f, 1.4f, White, Coat.Hex(0x4FE0FF)));

    private static readonly Model ShellModel = new(() => Group(
        Sphere(0.19f, sides: 8, bands: 5).Painted(Rubber),
        Cylinder(0.195f, 0.08f, sides: 8).AlongZ().Painted(Ember)));

    private static readonly Model TankRoundModel = new(() => Streak(0.15f, 0.9f, Flame, Ember));

    private static readonly Model RocketModel = new(() => Group(
        Lathe(6, (0.075f, -0.22f), (0.085f, 0.14f), (0, 0.32f)).Painted(White).Painted(Ember, face => face.Center.Y > 0.14f),
        Plaque(0.02f, 0, (0.06f, -0.02f), (0.19f, -0.25f), (0.06f, -0.2f)).Painted(Ember).Ring(4),
        Lathe(5, (0, -0.75f), (0.09f, -0.33f), (0.05f, -0.22f)).Graded(Ember, Lamp)).AlongZ());

    /// <summary>A soldier's bullet.</summary>
    public static SceneObject Tracer() => TracerModel.Part("Tracer", Materials.Bright);

    public static SceneObject SniperRound() => SniperRoundModel.Part("Sniper round", Materials.Bright);

    /// <summary>An artillery gun's shot. It is round, so it looks right at every point of its arc.</summary>
    public static SceneObject Shell() => ShellModel.Part("Shell", Materials.Toy);

    public static SceneObject TankRound() => TankRoundModel.Part("Tank round", Materials.Bright);

    public static SceneObject Rocket() => RocketModel.Part("Rocket", Materials.Toy);

    /// <summary>A drop of light that starts at the origin, so that its tail never sticks out behind the muzzle.</summary>
    private static Shape Streak(float radius, float length, Coat head, Coat tail) =>
        Lathe(5, (0, 0), (radius, length - radius * 2), (0, length)).Graded(tail, head).AlongZ();
}
