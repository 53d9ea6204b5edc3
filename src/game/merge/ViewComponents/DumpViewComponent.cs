/*
 * Keeps a set of the transforms that are in the pit's trigger, and opens or closes the door as the
 * set fills or empties. The trigger callbacks go through AddUnit and RemoveUnit, which other code
 * can also call, to take a unit out after a delay for example.
 */
using Zephrin.Engine.Animation;
using Zephrin.Engine.Physics;
using Zephrin.Engine.Tweens;

namespace Modules.MergeMechanic;

/// <summary>The sell pit. Its door stands open while any unit is in the trigger on its object.</summary>
public sealed class DumpViewComponent(Animator door, SceneObject onHoverParticles) : ViewComponent, ITriggerHandler
{
    /// <summary>The tag of the colliders that open the door.</summary>
    public const string SellTag = "Sell";

    /// <summary>The door animator's flag.</summary>
    public const string Open = "Open";

    private readonly HashSet<Transform> _nearby = [];

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new SellPit(onHoverParticles, this));

    public void ToggleDoor(bool value) => door.SetBool(Open, value);

    public bool Contains(Transform unit) => _nearby.Contains(unit);

    public void AddUnit(Transform unit)
    {
        // Add returns false for a transform already in the set, so only the step from none to one
        // opens the door.
        if (_nearby.Add(unit) && _nearby.Count == 1)
            ToggleDoor(true);
    }

    public void RemoveUnit(Transform unit, float delay, bool deactivateCollider)
    {
        if (delay > 0)
        {
            // Calls this method again with no delay left. Until then the unit counts as nearby and
            // holds the door open.
            Tween.After(delay, () => RemoveUnit(unit, 0, deactivateCollider)).BoundTo(unit.Object);
            return;
        }

        _nearby.Remove(unit);
        if (deactivateCollider)
            unit.Object.SetActive(false);
        if (_nearby.Count == 0)
            ToggleDoor(false);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == SellTag)
            AddUnit(other.Transform);
    }

    /// <summary>
    /// A unit that was removed but is still inside, with its collider active, is added again here.
    /// </summary>
    public void OnTriggerStayed(Collider other) => OnTriggerEntered(other);

    public void OnTriggerLeft(Collider other)
    {
        if (Contains(other.Transform))
            RemoveUnit(other.Transform, 0, deactivateCollider: false);
    }
}
