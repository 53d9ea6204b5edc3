/*
 * Builds the animation graphs of the tank and the artillery gun, each from five clips that it
 * hands to WithCombatStates. A key pairs a time, as a fraction of the clip's length, with a value.
 * Hop and Overturn move the whole figure, and both graphs chain their own gun tracks onto them.
 * Throb spaces its keys evenly: two beats of 0.03 give (0, 0), (0.25, 0.03), (0.5, 0), (0.75,
 * 0.03).
 */
using Modules.Zephrin.Combat;
using Zephrin.Engine.Animation;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Units;

/// <summary>How tanks and artillery guns move.</summary>
internal static class VehicleClips
{
    /// <summary>How far a waiting tank turns its turret to each side, in degrees.</summary>
    public const float TurretLook = 22;

    /// <summary>
    /// The attack signal comes at 0.25 of 1.8 seconds, so after 0.45. The recoil keys start at that
    /// same 0.25 and the turret is straight by then, so these times must move together.
    /// </summary>
    public static readonly AnimationGraph Tank = new AnimationGraph().WithCombatStates(
        idle: Clip.Loop(6)
            .MoveY(Body, Throb(beats: 18, 0.008f))
            .RotateY(
                Turret, (0, 0), (0.15f, 0), (0.3f, TurretLook), (0.45f, TurretLook), (0.65f, -TurretLook), (0.8f, -TurretLook)),
        march: Clip.Loop(0.8f)
            .MoveY(Figure, Throb(beats: 4, 0.02f))
            .RotateX(Body, (0, -4), (0.5f, 0))
            .RotateZ(Body, (0.2f, -1.5f), (0.7f, 1.5f))
            .RotateX(Cradle, (0.15f, -3), (0.65f, 3)),
        attack: Clip.Loop(1.8f)
            .Event(0.25f, AnimatorNames.AttackSignal)
            .MoveZ(Barrel, (0.25f, 0), (0.28f, -0.24f), (0.6f, 0))
            .MoveZ(Figure, (0.25f, 0), (0.3f, -0.1f), (0.7f, 0))
            .RotateX(Body, (0.25f, 0), (0.3f, -8), (0.45f, 3), (0.6f, 0))
            .RotateY(Turret, (0.15f, 0), (0.55f, 0), (0.8f, 6)),
        cheer: Hop().Spin(Turret, y: 1).Hold(Cradle, x: -25),
        death: Overturn().RotateX(Cradle, (0, 0), (1, 25)));

    /// <summary>
    /// The cradle is up at -20 from 0.18 until the signal at 0.25. The wheels turn back on the same
    /// key times as the figure slides back, so that they seem to roll.
    /// </summary>
    public static readonly AnimationGraph Artillery = new AnimationGraph().WithCombatStates(
        idle: Clip.Loop(4).RotateX(Cradle, (0, 3), (0.5f, -3)),
        march: Clip.Loop(0.7f)
            .Spin(LeftWheel, x: 1).Spin(RightWheel, x: 1)
            .MoveY(Figure, Throb(beats: 2, 0.03f))
            .RotateX(Body, (0, 12), (0.5f, 16))
            .RotateX(Cradle, (0.1f, -2), (0.6f, 3)),
        attack: Clip.Loop(2.6f)
            .Event(0.25f, AnimatorNames.AttackSignal)
            .RotateX(Cradle, (0.18f, -20), (0.25f, -20), (0.28f, -27), (0.45f, -18), (0.7f, 10), (0.85f, 10))
            .Squash(Barrel, (0.15f, 1), (0.24f, 1.16f), (0.27f, 0.9f), (0.4f, 1))
            .MoveZ(Barrel, (0.25f, 0), (0.27f, -0.22f), (0.5f, 0))
            .MoveZ(Figure, (0.25f, 0), (0.29f, -0.2f), (0.4f, -0.2f), (0.7f, 0))
            .MoveY(Figure, (0.25f, 0), (0.29f, 0.1f), (0.35f, 0))
            .RotateX(LeftWheel, (0.25f, 0), (0.29f, -35), (0.4f, -35), (0.7f, 0))
            .RotateX(RightWheel, (0.25f, 0), (0.29f, -35), (0.4f, -35), (0.7f, 0)),
        cheer: Hop().RotateX(Cradle, (0, -5), (0.25f, -35), (0.5f, -5), (0.75f, -35)),
        death: Overturn().RotateX(Cradle, (0, 0), (1, 45)),
        fade: 0.25f);

    /// <summary>
    /// The second jump repeats the first half a cycle later and tilts the other way. The landing
    /// squashes, at 0.47 and 0.97, fall midway between the tilts.
    /// </summary>
    private static Clip Hop() => Clip.Loop(1.4f)
        .MoveY(Figure, (0, 0), (0.22f, 0.26f), (0.44f, 0), (0.5f, 0), (0.72f, 0.26f), (0.94f, 0))
        .RotateZ(Figure, (0.22f, 9), (0.72f, -9))
        .Squash(Figure, (0.1f, 1.06f), (0.36f, 1), (0.47f, 0.88f), (0.6f, 1.06f), (0.86f, 1), (0.97f, 0.88f));

    /// <summary>
    /// The roll overshoots to 38 degrees and settles at 30. The figure ends 0.15 up, as rolling
    /// about its origin dips one side.
    /// </summary>
    private static Clip Overturn() => Clip.Once(0.8f)
        .MoveY(Figure, (0, 0), (0.35f, 0.7f), (0.8f, 0.15f))
        .RotateZ(Figure, (0, 0), (0.8f, 38), (1, 30));

    /// <summary>Keys that rise to a height and fall again so many times in a cycle.</summary>
    private static (float, float)[] Throb(int beats, float height) =>
        [.. Enumerable.Range(0, beats * 2).Select(key => (key / (beats * 2f), key % 2 * height))];
}
