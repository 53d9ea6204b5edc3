/*
 * Builds the animation graph that the bosses share, taking from a boss only the motion laid over
 * its attack clip. A boss sleeps until DoEnter, wakes once, then alternates between Waiting and
 * Attack; a wait that runs out leads to Cheer and on to Idle, and both can return to Attack.
 * DoDeath leads from any state to Death, which is final. Times are fractions of a clip's length,
 * so the shot at 0.4 of the 2.2-second attack leaves after 0.88 seconds. Events go by name to the
 * sounds, screen shakes and area effect.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Zephrin.Engine.Animation;
using static Zephrin.App.Bosses.BossParts;
using static Zephrin.App.Units.PartNames;
using static Zephrin.App.Units.UnitAnimation;

namespace Zephrin.App.Bosses;

/// <summary>How every boss sleeps, wakes, gloats and falls. Only the attack is its own.</summary>
internal static class BossClips
{
    /// <summary>
    /// Left only by the DoEnter trigger or by death, so a boss that is never told to enter sleeps
    /// on.
    /// </summary>
    public const string Asleep = "Asleep";
    public const string Entry = "Entry";

    /// <summary>
    /// Doubles as a time-out: its one breath of 1.2 seconds is how long a boss waits for DoAttack
    /// before it cheers.
    /// </summary>
    private const string Waiting = "Waiting";
    /// <summary>
    /// The height of closed eyes relative to open ones. It stays above zero, so that a slit remains
    /// visible.
    /// </summary>
    private const float Shut = 0.12f;

    /// <param name="attack">Adds the motion to a clip whose shot leaves at 0.4.</param>
    public static AnimationGraph Graph(Func<Clip, Clip> attack) => new AnimationGraph()
        .State(Asleep, Sleeping())
        .State(Entry, Waking())
        .State(Waiting, Breathing(1.2f))
        .State(Attack, attack(Clip.Once(2.2f)
            .Event(0.3f, nameof(BossSounds.Attack))
            .Event(0.4f, AnimatorNames.AttackSignal)
            .Event(0.4f, nameof(AOEParticlePlay))))
        .State(Cheer, Gloating())
        .State(Idle, Breathing(2.4f).Event(0.05f, nameof(BossSounds.Breath)))
        .State(Death, Falling(), final: true)
        .FromAnyState(Death, 0.1f, When.Trigger(AnimatorNames.DoDeath))
        .Transition(Asleep, Entry, 0.15f, When.Trigger(AnimatorNames.DoEnter))
        .Transition(Entry, Waiting, 0.1f, When.Finished)
        .Transition(Waiting, Attack, 0.1f, When.True(AnimatorNames.DoAttack))
        .Transition(Attack, Waiting, 0.1f, When.Finished)

        // A new victim is found in half the time, so there is nobody left.
        .Transition(Waiting, Cheer, 0.2f, When.Finished)
        .Transition(Cheer, Idle, 0.3f, When.Finished)
        .Transition(Cheer, Attack, 0.2f, When.True(AnimatorNames.DoAttack))
        .Transition(Idle, Attack, 0.2f, When.True(AnimatorNames.DoAttack));

    /// <summary>
    /// The single keys hold the head's tilt and the shut eyes still, while the body and the nod
    /// move.
    /// </summary>
    private static Clip Sleeping() => Clip.Loop(3.2f)
        .Squash(Body, (0, 0.92f), (0.5f, 0.97f))
        .RotateX(Head, (0.1f, 18), (0.6f, 13)).RotateZ(Head, (0, 10))
        .ScaleY(Eyes, (0, Shut));

    /// <summary>
    /// Serves both Waiting and Idle, at different speeds. The head and tail swing a quarter of a
    /// loop behind the body, so the joints don't all turn at once. A boss may lack a joint named
    /// here: the octopus has neither a tail nor a key.
    /// </summary>
    private static Clip Breathing(float seconds) => Clip.Loop(seconds)
        .Squash(Body, (0, 1), (0.5f, 1.04f))
        .RotateZ(Head, (0.25f, -4), (0.75f, 4))
        .RotateX(Jaw, (0, 0), (0.5f, 8))
        .RotateZ(LeftArm, (0, 0), (0.5f, -10))
        .RotateZ(RightArm, (0, 0), (0.5f, 10))
        .RotateY(Tail, (0.25f, -12), (0.75f, 12))
        .Spin(WindUpKey, x: 1);

    /// <summary>Two stamps and a roar, in time with its voice.</summary>
    private static Clip Waking() => Roaring(Clip.Once(2.2f), from: 0.36f, to: 0.88f)
        .Event(0.14f, nameof(BossSounds.Enter))
        .Event(0.14f, nameof(AnimatorToEntityBridge.EnterScreenShake))
        .Event(0.32f, nameof(AnimatorToEntityBridge.EnterScreenShake))
        .MoveY(Figure, (0, 0), (0.07f, 0.7f), (0.14f, 0), (0.16f, 0), (0.24f, 1.1f), (0.32f, 0))
        .Squash(Figure, (0.07f, 1.08f), (0.15f, 0.85f), (0.24f, 1.1f), (0.34f, 0.82f), (0.45f, 1.06f), (0.9f, 1))
        .Scale(Eyes, (0, 1), (0.08f, 1.3f), (0.3f, 1))
        .Spin(WindUpKey, x: 3);

    /// <summary>
    /// The roar lets go of the arms at 0.5, just as the hops begin at 0.48. The three hops land at
    /// 0.6, 0.72 and 0.84, and the screen shakes on the first landing alone.
    /// </summary>
    private static Clip Gloating() => Roaring(Clip.Once(3.6f), from: 0, to: 0.42f)
        .Event(0.03f, nameof(BossSounds.Scream))
        .Event(0.5f, nameof(BossSounds.Win))
        .Event(0.6f, nameof(AnimatorToEntityBridge.WinScreenShake))
        .MoveY(Figure, (0.48f, 0), (0.54f, 0.5f), (0.6f, 0), (0.66f, 0.5f), (0.72f, 0), (0.78f, 0.5f), (0.84f, 0))
        .RotateZ(Figure, (0.48f, 0), (0.54f, 8), (0.66f, -8), (0.78f, 8), (0.86f, 0))
        .Spin(WindUpKey, x: 4);

    /// <summary>It reels, and lands on its back with the thud of its voice.</summary>
    private static Clip Falling() => Clip.Once(3.6f)
        .Event(0, nameof(BossSounds.Death))
        .Event(0.39f, nameof(AnimatorToEntityBridge.EnterScreenShake))
        .Event(0.62f, nameof(BossSounds.Lose))
        .RotateZ(Figure, (0, 0), (0.07f, 14), (0.16f, -14), (0.25f, 8), (0.39f, 0))
        .RotateX(Figure, (0, 0), (0.22f, 6), (0.39f, -78), (0.45f, -66), (0.52f, -76))
        .MoveY(Figure, (0.22f, 0), (0.39f, 0.6f))
        .RotateX(Jaw, (0, 0), (0.06f, 35))
        .Scale(Eyes, (0, 1), (0.05f, 1.35f), (0.39f, 1))
        .ScaleY(Eyes, (0, 1), (0.05f, 1.35f), (0.39f, 1), (0.45f, Shut))
        .RotateZ(LeftArm, (0, 0), (0.1f, -70), (0.2f, -20), (0.39f, -70))
        .RotateZ(RightArm, (0, 0), (0.1f, 20), (0.2f, 70), (0.39f, 60))
        .RotateX(LeftLeg, (0.3f, 0), (0.42f, -35), (0.6f, 0), (0.7f, -20), (0.8f, 0))
        .RotateX(RightLeg, (0.3f, 0), (0.46f, -35), (0.65f, 0));

    /// <summary>
    /// Lays a roar over a clip between two of its fractions. The pose outlasts the end by 0.08, so
    /// "to" may be at most 0.92, and it must exceed "from" by more than 0.11 to keep the keys in
    /// order.
    /// </summary>
    private static Clip Roaring(Clip clip, float from, float to)
    {
        // For the waking roar, 0.36 to 0.88, the pose is reached at 0.43, held until 0.84 and gone
        // by 0.96, while the head looks to one side at about 0.54 and to the other at about 0.72.
        return clip
            .RotateX(Head, Held(-16))
            .RotateY(Head, (from + 0.06f, 0), (Scalar.Lerp(from, to, 0.35f), 16), (Scalar.Lerp(from, to, 0.7f), -16), (to, 0))
            .RotateX(Jaw, Held(38))
            .RotateZ(LeftArm, Held(-32))
            .RotateZ(RightArm, Held(32));

        (float, float)[] Held(float degrees) => [(from, 0), (from + 0.07f, degrees), (to - 0.04f, degrees), (to + 0.08f, 0)];
    }
}
