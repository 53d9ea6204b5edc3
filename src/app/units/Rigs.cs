/*
 * Builds the object tree for each kind of unit and returns it in a UnitRig with the pieces that
 * fall, the footprint and the muzzle flash. Parts are nested by joint, so moving one carries
 * whatever hangs below it, down to the muzzle. Sets indexed by rank.Tier keep one design for three
 * levels, while sets indexed by the whole rank can also change with the step. Torso or hull comes
 * first among the pieces, because Ragdoll.Fit makes index 0 the heaviest and Tumble treats it as
 * the main body.
 */
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using static Zephrin.App.ModelKit.Parts;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Units;

/// <summary>What tells one kind of foot soldier from another.</summary>
/// <param name="Gun">By tier, about its grip.</param>
internal sealed record Uniform(ModelSet<Rank> Head, ModelSet<Rank> Body, ModelSet<int> Gun, float GunLength);

/// <summary>Where the parts of each kind of unit join.</summary>
internal static class Rigs
{
    /// <summary>
    /// The legs hang from the figure and not from the body, so the torso can turn or bob without
    /// dragging the feet along.
    /// </summary>
    public static UnitRig Infantry(Uniform uniform, Rank rank, Material side)
    {
        // Scales with the weapon: a gun length of 0.5 gives a flash of 0.3, and 0.82 gives about
        // 0.49.
        var flash = new MuzzleFlash(size: uniform.GunLength * 0.6f, smokes: false);
        // Placed from the shoulder at the same Grip that shaped the right arm, so the gun stays in
        // the hand as the arm swings.
        var gun = uniform.Gun[rank.Tier].Part(Gun, side, InfantryShapes.Grip)
            .WithChildren(Pivot(Muzzle, new(0, 0.03f, uniform.GunLength)).With(flash));
        var rightArm = InfantryShapes.RightArm[rank.Tier].Part(RightArm, side, new(0.2f, 0.25f, 0)).WithChildren(gun);
        var leftArm = InfantryShapes.LeftArm[rank.Tier].Part(LeftArm, side, new(-0.19f, 0.25f, 0));
        var head = uniform.Head[rank].Part(Head, side, new(0, 0.31f, 0)).Scaled(0.92f);
        var body = uniform.Body[rank].Part(Body, side, new(0, InfantryShapes.HipHeight, 0)).WithChildren(head, leftArm, rightArm);
        var leftLeg = InfantryShapes.Leg.Part(LeftLeg, side, new(-0.095f, InfantryShapes.HipHeight, 0));
        var rightLeg = InfantryShapes.Leg.Part(RightLeg, side, new(0.095f, InfantryShapes.HipHeight, 0));
        // The body must lead, since each joint looks up the Body of the part it hangs from as it
        // is made. The gun is no piece of its own and falls with the right arm.
        return new UnitRig(
            Pivot(Figure).WithChildren(body, leftLeg, rightLeg),
            [new(body), new(head, body), new(leftArm, body), new(rightArm, body), new(leftLeg, body), new(rightLeg, body)],
            Footprint: new(0.3f, 0.3f), flash);
    }

    /// <summary>
    /// No piece names another to hang from, so no joints are made and Tumble bursts the gun apart.
    /// The cradle holds the resting tilt, which leaves the barrel's own turn at zero and passes the
    /// tilt on to the muzzle.
    /// </summary>
    public static UnitRig Artillery(Rank rank, Material side)
    {
        var flash = new MuzzleFlash(size: 0.85f, smokes: true);
        var barrel = ArtilleryShapes.Barrel[rank.Tier].Part(Barrel, side)
            .WithChildren(Pivot(Muzzle, new(0, 0, ArtilleryShapes.BarrelLength(rank.Tier))).With(flash));
        var shield = ArtilleryShapes.Shield[rank].Part("Shield", side, new(0, 0.12f, 0.36f));
        var carriage = ArtilleryShapes.Carriage[rank].Part(Body, side, new(0, ArtilleryShapes.WheelRadius, 0))
            .WithChildren(shield, Pivot(Cradle, new(0, 0.34f, 0)).Turned(pitch: -20).WithChildren(barrel));
        var leftWheel = ArtilleryShapes.Wheel[rank.Tier].Part(LeftWheel, side, new(-0.52f, ArtilleryShapes.WheelRadius, 0));
        var rightWheel = ArtilleryShapes.Wheel[rank.Tier].Part(RightWheel, side, new(0.52f, ArtilleryShapes.WheelRadius, 0));
        return new UnitRig(
            Pivot(Figure).WithChildren(carriage, leftWheel, rightWheel),
            [new(carriage), new(barrel), new(shield), new(leftWheel), new(rightWheel)],
            Footprint: new(0.64f, 0.7f), flash);
    }

    /// <summary>
    /// The barrel is not among the pieces, so it stays with the turret when that breaks off the
    /// hull.
    /// </summary>
    public static UnitRig Tank(Rank rank, Material side)
    {
        var flash = new MuzzleFlash(size: 0.7f, smokes: true);
        var barrel = TankShapes.Barrel[rank.Tier].Part(Barrel, side)
            .WithChildren(Pivot(Muzzle, new(0, 0, TankShapes.BarrelLength)).With(flash));
        var turret = TankShapes.Turret[rank].Part(Turret, side, new(0, 0.2f, -0.02f))
            .WithChildren(Pivot(Cradle, new(0, 0.19f, 0.34f)).Turned(pitch: -6).WithChildren(barrel));
        var hull = TankShapes.Hull[rank].Part(Body, side, new(0, 0.33f, 0)).WithChildren(turret);
        var leftTrack = TankShapes.Track[rank.Tier].Part("LeftTrack", side, new(-0.48f, 0.19f, 0));
        var rightTrack = TankShapes.Track[rank.Tier].Part("RightTrack", side, new(0.48f, 0.19f, 0));
        return new UnitRig(
            Pivot(Figure).WithChildren(hull, leftTrack, rightTrack),
            [new(hull), new(turret), new(leftTrack), new(rightTrack)],
            Footprint: new(0.66f, 0.75f), flash);
    }

    /// <summary>
    /// The muzzle sits straight on the cabin, with no cradle between. RotorBlur has to be on the
    /// rotor itself, as it reads that object's MeshVisual and transform. The tail rotor is rolled
    /// upright and goes wherever the tail goes.
    /// </summary>
    public static UnitRig Helicopter(Rank rank, Material side)
    {
        var flash = new MuzzleFlash(size: 0.5f, smokes: true);
        var rotor = HelicopterShapes.Rotor[rank.Tier].Part(Rotor, side, new(0, 0.54f, 0)).With(new RotorBlur());
        var tail = HelicopterShapes.Tail[rank].Part("Tail", side, new(0, 0.06f, -0.34f))
            .WithChildren(HelicopterShapes.TailRotor.Part(TailRotor, side, new(0.06f, 0.27f, -0.68f)).Turned(roll: 90));
        var cabin = HelicopterShapes.Cabin[rank].Part(Body, side, new(0, 0.48f, 0.15f))
            .WithChildren(rotor, tail, Pivot(Muzzle, new(0, -0.2f, 0.55f)).With(flash));
        return new UnitRig(
            Pivot(Figure).WithChildren(cabin),
            [new(cabin), new(tail), new(rotor)],
            Footprint: new(0.55f, 0.8f), flash);
    }
}
