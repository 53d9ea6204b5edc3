/*
 * Builds the one animation graph for helicopters, which start parked and pass through a lift-off
 * before any combat state. Height is animated on the figure and tilt mostly on the body, so the
 * two do not disturb each other. Flying supplies the rotor spin and hover that idle, march, attack
 * and cheer build upon.
 */
using Modules.Zephrin.Combat;
using Zephrin.Engine.Animation;
using static Zephrin.App.Units.PartNames;

namespace Zephrin.App.Units;

/// <summary>How helicopters move. The unit stays on the ground; only its figure flies.</summary>
internal static class HelicopterClips
{
    public const float Altitude = 1.3f;

    private const string LiftOff = "LiftOff";

    /// <summary>
    /// Lift-off ends exactly at Altitude, where Flying begins, so the switch to idle needs no fade.
    /// Death starts from the same height; changing one of these alone would make the figure jump.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph()
        .State(AnimatorNames.Parked, Clip.Loop(3).Spin(Rotor, y: 1).Spin(TailRotor, y: 2))
        .State(LiftOff, Clip.Once(1.3f).Spin(Rotor, y: 4).Spin(TailRotor, y: 6)
            .MoveY(Figure, (0.15f, 0), (0.8f, Altitude + 0.12f), (1, Altitude))
            .RotateX(Body, (0.15f, 0), (0.45f, -9), (1, 0)))
        .WithCombatStates(
            idle: Flying(2).RotateZ(Body, (0.1f, -3), (0.6f, 3)),
            march: Flying(1.5f).Hold(Body, x: 16).RotateZ(Body, (0.1f, -4), (0.6f, 4)),
            attack: Flying(1.1f)
                .Event(0.35f, AnimatorNames.AttackSignal)
                .RotateX(Body, (0.35f, 13), (0.45f, 3), (0.95f, 13))
                .MoveZ(Figure, (0.35f, 0), (0.45f, -0.14f), (0.95f, 0)),
            cheer: Flying(1.8f).Spin(Figure, y: 1).Hold(Body, z: -14),
            death: Clip.Once(1).Spin(Figure, y: 1).MoveY(Figure, (0, Altitude), (1, 0)).RotateZ(Body, (0, 0), (1, 40)),
            fade: 0.3f)
        .Transition(AnimatorNames.Parked, LiftOff, 0.1f, When.Trigger(AnimatorNames.DoRiseUp))

        // One that joins a fight without the order to rise must not slide along the ground.
        .Transition(AnimatorNames.Parked, LiftOff, 0.1f, When.Above(AnimatorNames.MovementSpeed, 0.5f))
        .Transition(AnimatorNames.Parked, LiftOff, 0.1f, When.True(AnimatorNames.DoAttack))
        .Transition(LiftOff, UnitAnimation.Idle, 0, When.Finished);

    /// <summary>
    /// Spins are rounded to whole turns so that the rotors meet their starting angle when the clip
    /// loops: 1.5 seconds gives 5.25, hence 5 turns.
    /// </summary>
    private static Clip Flying(float seconds) => Clip.Loop(seconds)
        .Spin(Rotor, y: MathF.Round(seconds * 3.5f))
        .Spin(TailRotor, y: MathF.Round(seconds * 5))
        .MoveY(Figure, (0, Altitude), (0.5f, Altitude + 0.1f));
}
