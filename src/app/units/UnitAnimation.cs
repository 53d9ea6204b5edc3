/*
 * Names the shared states and wires them into a graph. DoAttack and MovementSpeed, with its
 * threshold of 0.5, steer between idling, marching and attacking, while the DoDeath and DoWin
 * triggers cut in from any state.
 */
using Zephrin.Engine.Animation;
using static Modules.Zephrin.Combat.AnimatorNames;

namespace Zephrin.App.Units;

/// <summary>The states that every unit has, and the ways between them.</summary>
public static class UnitAnimation
{
    public const string Idle = "Idle";
    public const string March = "March";
    public const string Attack = "Attack";
    /// <summary>
    /// No way back to idling or marching is added here, so a winner keeps cheering unless another
    /// any-state transition takes over.
    /// </summary>
    public const string Cheer = "Cheer";
    /// <summary>
    /// Added as a final state. RotorBlur compares against this name too, to drop its disc.
    /// </summary>
    public const string Death = "Death";

    /// <summary>Adds the five common states. A graph that starts empty starts idle.</summary>
    public static AnimationGraph WithCombatStates(
        this AnimationGraph graph, Clip idle, Clip march, Clip attack, Clip cheer, Clip death, float fade = 0.15f) => graph
        .State(Idle, idle)
        .State(March, march)
        .State(Attack, attack)
        .State(Cheer, cheer)
        .State(Death, death, final: true)
        .FromAnyState(Death, 0.1f, When.Trigger(DoDeath))
        .FromAnyState(Cheer, 0.25f, When.Trigger(DoWin))
        .Transition(Idle, Attack, fade, When.True(DoAttack))
        .Transition(Idle, March, fade, When.Above(MovementSpeed, 0.5f))
        .Transition(March, Attack, fade, When.True(DoAttack))
        .Transition(March, Idle, fade, When.Below(MovementSpeed, 0.5f))
        .Transition(Attack, March, fade, When.False(DoAttack), When.Above(MovementSpeed, 0.5f))
        .Transition(Attack, Idle, 0.3f, When.False(DoAttack));
}
