namespace Zephrin.App.Scenes;

/// <summary>Brings the scene's own data into the world: shared objects, and the views that no level carries.</summary>
internal sealed class SceneDataProvider : ISystemsProvider, IInitSystem
{
    private readonly List<Action<SystemGroup>> _injections = [];
    private readonly List<ViewElement> _views = [];

    [Injected] private readonly World _world = null!;

    public void Inject<T>(T shared) where T : class => _injections.Add(group => group.Inject(shared));

    public void Bind(ViewElement view) => _views.Add(view);

    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        _injections.ForEach(inject => inject(mainSystems));
        return new SystemGroup(world, "SceneData").Add(this);
    }

    public void Init() => _views.ForEach(view => view.Spawn(_world.NewEntity(), _world));
}
