/*
 * Supplies factories for the three objects of a missile strike: the missile, the marker on the
 * ground and the blast. The first two wrap static models in a new object at each call, while the
 * blast extends a ready-made battle effect. Missile and blast also carry a SpawnSound, so their
 * sounds start with the objects and the caller need not play them.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.Powerup;
using Zephrin.App.Effects;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.PowerUp;

/// <summary>The player's missile, the marker beneath it and its blast.</summary>
internal static class MissileTemplates
{
    /// <summary>
    /// Drawn upright, with the tip at y = 0 and the end of the flame at y = -2.9, then laid along
    /// z. Moving the tip off zero would shift the missile against its own position, and the smoke
    /// trail at z = -2.2 counts on the tail lying behind the origin.
    /// </summary>
    private static readonly Model MissileModel = new(() => Group(
        Lathe(10, (0.2f, -1.7f), (0.33f, -1.3f), (0.36f, -0.85f), (0.34f, -0.6f), (0.2f, -0.22f), (0, 0))
            .Painted(White with { Glow = 0.4f }).Painted(Ally, face => face.Center.Y > -0.6f),
        Cylinder(0.37f, 0.12f).Painted(Gold).At(y: -0.66f),
        Plaque(0.07f, 0, (0.3f, -1.1f), (0.7f, -1.55f), (0.7f, -1.9f), (0.2f, -1.65f)).Painted(Ally).Ring(4),
        Lathe(6, (0, -2.9f), (0.26f, -2), (0.15f, -1.7f)).Graded(Ember, Lamp)).AlongZ());

    // A crosshair of radius 1.
    private static readonly Model MarkerModel = new(() => Group(
        Disc(1, sides: 28).Painted(Color.Hex(0xFF5040).WithAlpha(0.3f)),
        Group(
            Torus(0.96f, 0.045f, sides: 28, tubeSides: 4),
            Torus(0.4f, 0.03f, sides: 20, tubeSides: 4),
            Box(0.07f, 0.07f, 0.4f).At(z: 0.8f).Ring(4),
            Cylinder(0.1f, 0.07f)).Scaled(1, 0.2f, 1).Painted(White).At(y: 0.02f)));

    /// <summary>Its tip is its origin. It points down until it is turned to a boss.</summary>
    public static ViewElement Missile() => MissileModel.Part("Missile", Materials.Toy)
        .Turned(pitch: 90)
        .WithChildren(BattleEffects.SmokeTrail().Object.At(0, 0, -2.2f).Scaled(1.7f))
        .With(new AdditionalPowerupViewComponent(), new SpawnSound(Sounds.MissileFall))
        .AsView();

    /// <summary>
    /// The model has a radius of 1, so the scale is the radius itself: 3 gives a disc that reaches
    /// 3 from its centre. The child is scaled, and the outer object keeps a scale of 1.
    /// </summary>
    public static SceneObject Marker(float radius) =>
        new SceneObject("Missile Marker").WithChildren(MarkerModel.Part("Crosshair", Materials.Veil).Scaled(radius));

    public static SceneObject Blast()
    {
        var blast = BattleEffects.LargeBlast().Object.Named("Missile Blast");
        // The large blast must contain a child of this name, or building the missile's blast fails
        // here.
        var ring = blast.FindNamed(BattleEffects.Shockwave)!.Get<ParticleEffect>();
        return blast.With(new CustomazibleEffect(new EffectParts(0, ring)), new SpawnSound(Sounds.MissileBlast));
    }

    private sealed class SpawnSound(string sound) : Script
    {
        protected override void OnCreated() => SoundManager.Play(sound);
    }
}
