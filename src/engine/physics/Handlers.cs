namespace Zephrin.Engine.Physics;

/// <summary>A script that hears what touches its object's colliders where either side is a trigger.</summary>
public interface ITriggerHandler
{
    void OnTriggerEntered(Collider other);

    /// <summary>Called in every later step in which the two still touch.</summary>
    void OnTriggerStayed(Collider other)
    {
    }

    /// <summary>Called when the two have parted, also because the other was disabled or destroyed.</summary>
    void OnTriggerLeft(Collider other)
    {
    }
}

/// <summary>A script that hears when its object, as a falling body or as scenery, is struck.</summary>
public interface IContactHandler
{
    void OnContact(Contact contact);
}

/// <summary>The start of a collision: what was struck, and where.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>Marks a script that walks its object about. Such an object is not scenery: falling bodies pass through it.</summary>
public interface IWalker;
