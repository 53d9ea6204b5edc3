namespace Zephrin.App.Scenes;

/// <summary>
/// One feature's share of the game scene. It loads its content in its constructor, so that invalid content stops the start,
/// and makes everything that has state in <see cref="AddTo"/>. <see cref="ZephrinApp"/> lists the features, and constructs
/// them side by side on other threads.
/// </summary>
public abstract class GameFeature
{
    /// <summary>The templates that it offers by address, such as levels.</summary>
    public virtual IEnumerable<(string Address, Template<SceneObject> Template)> Addresses => [];

    /// <summary>Called each time the game scene is built, before any of it is live.</summary>
    public abstract void AddTo(GameScene scene);
}
