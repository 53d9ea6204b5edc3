namespace Modules.StateGroup;

/// <summary>Enters game states. Any state may follow any other.</summary>
public static class StateFactory
{
    /// <summary>Makes the entity of the state with the tag <typeparamref name="T"/>.</summary>
    public static Entity CreateState<T>(this World world) where T : struct => world.Send<T>().Add<GameState>().Add<StateEnter>();
}
