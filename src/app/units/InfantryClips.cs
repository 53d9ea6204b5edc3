/*
 * Builds two animation graphs that share idle, march, cheer and death and differ only in the
 * attack. Key times are fractions of a clip, so changing its length rescales the whole movement,
 * including the moment of the shot. Both attacks start from Braced, which sets the legs and the
 * supporting arm, and then add recoil to the other parts.
 */
using Modules.Zephrin.Combat;
using Zephrin.Engine.Animation;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Units;

/// <summary>How soldiers and snipers move. At rest the gun points straight ahead.</summary>
internal static class InfantryClips
{
    public static readonly AnimationGraph Soldier = With(QuickShot());
    public static readonly AnimationGraph Sniper = With(AimedShot());

    /// <summary>
    /// The clips are passed by position, so their order decides which state each one plays in.
    /// </summary>
    private static AnimationGraph With(Clip attack) =>
        new AnimationGraph().WithCombatStates(Idle(), March(), attack, Cheer(), Death());

    /// <summary>
    /// Two breaths per loop, in which body, head and arms rise together at 0.25 and 0.75. The
    /// glances run on their own keys: the head is held at 28 degrees from 0.3 to 0.45, about 1.4 to
    /// 2.2 seconds in.
    /// </summary>
    private static Clip Idle() => Clip.Loop(4.8f)
        .MoveY(Body, (0, 0), (0.25f, 0.022f), (0.5f, 0), (0.75f, 0.022f))
        .RotateY(Head, (0, 0), (0.2f, 0), (0.3f, 28), (0.45f, 28), (0.6f, -22), (0.75f, -22), (0.85f, 0))
        .RotateX(Head, (0, 0), (0.25f, -4), (0.5f, 0), (0.75f, -4))
        .RotateZ(LeftArm, (0, 0), (0.25f, -7), (0.5f, 0), (0.75f, -7))
        .RotateX(RightArm, (0, -14), (0.25f, -20), (0.5f, -14), (0.75f, -20))
        .Hold(Gun, x: -24, y: 14);

    /// <summary>
    /// The legs swing in opposition and pass each other at 0.25 and 0.75, which is when the figure
    /// is highest. The head turns against the body's lean and twist by similar amounts, and the gun
    /// arm swings far less than the free one.
    /// </summary>
    private static Clip March() => Clip.Loop(0.5f)
        .MoveY(Figure, (0, 0), (0.25f, 0.07f), (0.5f, 0), (0.75f, 0.07f))
        .RotateZ(Figure, (0, 4), (0.5f, -4))
        .RotateX(LeftLeg, (0, -48), (0.5f, 48))
        .RotateX(RightLeg, (0, 48), (0.5f, -48))
        .Hold(Body, x: 7).RotateY(Body, (0, -9), (0.5f, 9))
        .Hold(Head, x: -7).RotateY(Head, (0, 6), (0.5f, -6))
        .RotateX(LeftArm, (0, 50), (0.5f, -60))
        .RotateX(RightArm, (0, -10), (0.25f, -20), (0.5f, -10), (0.75f, -20))
        .Hold(Gun, x: -22);

    /// <summary>
    /// The signal comes at 0.3 of the clip, 0.18 seconds in, and every recoil track leaves its rest
    /// value at that same key. Moving the signal means moving those keys as well, or the kick and
    /// the shot part.
    /// </summary>
    private static Clip QuickShot() => Braced(Clip.Loop(0.6f), stance: 16)
        .Event(0.3f, AnimatorNames.AttackSignal)
        .RotateX(Body, (0.3f, 0), (0.38f, -9), (0.8f, 0))
        .RotateX(Head, (0.3f, 3), (0.42f, -5), (0.85f, 3))
        .MoveZ(RightArm, (0.3f, 0), (0.36f, -0.07f), (0.7f, 0))
        .RotateX(Gun, (0.3f, 0), (0.4f, -7), (0.75f, 0));

    /// <summary>He crouches over the sight, is knocked back by the shot and works the bolt.</summary>
    private static Clip AimedShot() => Braced(Clip.Loop(1.8f), stance: 38)
        .Event(0.3f, AnimatorNames.AttackSignal)
        .MoveY(Figure, (0, -0.045f))
        .MoveZ(Figure, (0.3f, 0), (0.34f, -0.11f), (0.7f, 0))
        .RotateX(Body, (0.3f, 6), (0.35f, -14), (0.6f, 2), (0.95f, 6))
        .RotateZ(Head, (0.05f, -14), (0.3f, -14), (0.42f, 0), (0.8f, 0))
        .RotateX(RightArm, (0.3f, -6), (0.36f, -20), (0.6f, -24), (0.7f, -14), (0.76f, -22), (0.95f, -6))
        .MoveZ(Gun, (0.3f, 0), (0.33f, -0.1f), (0.5f, 0));

    /// <summary>
    /// A high hop and a lower one per loop. The squash is deepest at 0.47 and 0.97, just after each
    /// landing, and the legs close again by then.
    /// </summary>
    private static Clip Cheer() => Clip.Loop(1.2f)
        .MoveY(Figure, (0, 0), (0.22f, 0.36f), (0.44f, 0), (0.5f, 0), (0.72f, 0.26f), (0.94f, 0))
        .Squash(Figure, (0.1f, 1.08f), (0.36f, 1), (0.47f, 0.84f), (0.6f, 1.08f), (0.86f, 1), (0.97f, 0.84f))
        .RotateZ(Figure, (0.22f, 9), (0.72f, -9))
        .Hold(RightArm, y: 55).RotateX(RightArm, (0, -45), (0.22f, -75), (0.5f, -45), (0.72f, -75))
        .RotateZ(LeftArm, (0, -85), (0.22f, -125), (0.5f, -85), (0.72f, -125))
        .Hold(Head, x: -14)
        .RotateZ(LeftLeg, (0, 0), (0.22f, -28), (0.47f, 0), (0.72f, -28))
        .RotateZ(RightLeg, (0, 0), (0.22f, 28), (0.47f, 0), (0.72f, 28));

    /// <summary>
    /// Falls back to -88 degrees, rebounds to -76 and settles at -84. The last height key is 0.16
    /// and not 0, so the figure comes to rest slightly above its standing level.
    /// </summary>
    private static Clip Death() => Clip.Once(0.7f)
        .RotateX(Figure, (0, 0), (0.6f, -88), (0.8f, -76), (1, -84))
        .MoveY(Figure, (0, 0), (0.3f, 0.3f), (0.6f, 0.16f))
        .RotateY(RightArm, (0, 0), (0.6f, 75))
        .RotateZ(LeftArm, (0, 0), (0.6f, -80));

    /// <summary>Feet apart, and the free hand reaching across to steady the gun.</summary>
    private static Clip Braced(Clip clip, float stance) => clip
        .Hold(LeftLeg, x: -stance, z: -8)
        .Hold(RightLeg, x: stance, z: 8)
        .Hold(LeftArm, x: -72, y: 58)
        .MoveX(LeftArm, (0, 0.05f))
        .MoveZ(LeftArm, (0, 0.07f));
}
