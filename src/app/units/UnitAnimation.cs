using Zephrin.Engine.Animation;

namespace Zephrin.App.Units;

/// <summary>The states that every unit has, and the parameters by which the game moves it between them.</summary>
public static class UnitAnimation
{
    public const string Idle = "Idle";
    public const string March = "March";
    public const string Attack = "Attack";
    public const string Cheer = "Cheer";
    public const string Death = "Death";

    /// <summary>The game knows a model that can lift off by its having this state.</summary>
    public const string Parked = "Base Layer.helicopter_1_idle_ground_1";

    public const string MovementSpeed = "MovementSpeed";
    public const string DoAttack = "DoAttack";
    public const string DoWin = "DoWin";
    public const string DoDeath = "DoDeath";
    public const string DoRiseUp = "DoRiseUp";

    /// <summary>The clip event at the moment of the shot, once in each cycle of the attack.</summary>
    public const string AttackSignal = "AttackSignal";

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
