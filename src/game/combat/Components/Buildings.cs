using Zephrin.Engine.Particles;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat.Components;

/// <summary>An enemy tower or the castle, and the soldiers who stand on it.</summary>
public struct Tower()
{
    /// <summary>One soldier and a ring of six fill the top of a tower. The castle has more room.</summary>
    public const int MostSoldiers = 7;

    public int HP;

    /// <summary>Taken from <see cref="HP"/> when the battle starts.</summary>
    public float DefaultHP;

    /// <summary>The soldiers take these in turn, each a little off the point, by its place in a spiral.</summary>
    public Transform[] UnitSpawnPoint = [];

    public SceneObject? TowerView;

    /// <summary>The place and scale that it returns to after a hit.</summary>
    public Vector3 InitPosition, InitScale;

    /// <summary>The soldiers' kind, which must be an enemy one.</summary>
    public int UnitID;

    public int UnitsAmount;
    public int UnitsLevel;

    /// <summary>How much farther the soldiers shoot and see from up there.</summary>
    public float AttackDistanceBuff;

    /// <summary>A child effect that plays on demand; each hit moves it along its local x.</summary>
    public ParticleEffect? OnHitParticles;

    public Entity[] Units = [];
}

/// <summary>The castle's parts: when it falls, each intact one gives way to the broken one of the same index.</summary>
public record struct DestructableView(SceneObject[] PartsToHide, SceneObject[] PartsToShow);

/// <summary>A battle zone. It is open until its fight starts, when it gets a <c>DisableTag</c>.</summary>
public struct CombatTriggerArea()
{
    /// <summary>The start line.</summary>
    public required Transform Trigger;

    /// <summary>The box in which its defenders stand.</summary>
    public required Collider Collider;

    public List<Entity> UnitsInArea = [];
    public List<Entity> TowersInArea = [];

    /// <summary>The world z of the start line.</summary>
    public float Distance;
}
