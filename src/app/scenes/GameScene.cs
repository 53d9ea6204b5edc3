using Modules.Root.ContainerComponentModel;
using Modules.UPhysics;
using Modules.UserInput;
using Modules.Zephrin.Config;
using Zephrin.App.Hud;
using Zephrin.App.Rooms;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;

namespace Zephrin.App.Scenes;

/// <summary>The game scene while it is being put together: the foundation is in it, and each feature adds its share.</summary>
public sealed class GameScene
{
    private readonly SceneObject _uiRoot = Frame.New("UI", new Canvas());
    private readonly List<SceneObject> _objects = [];
    private readonly List<CameraIDEntry> _cameras = [];
    private readonly Dictionary<ScreenId, Template<ECSUIScreen>> _screens = [];
    private readonly List<AMonoInstaller> _installers = [];
    private readonly List<(ProviderOrder Place, ISystemsProvider Provider)> _providers = [];
    private readonly SceneDataProvider _sceneData = new();

    private GameScene()
    {
        var eye = Add(new SceneObject("Main Camera"));
        var showcases = LayerSet.Of(GameLayers.Showcase, GameLayers.ShowcaseNext);
        MainCamera = eye.Add(new Camera { IsMain = true, SeenLayers = ~showcases });
        Rig = eye.Add(new CameraRig());
    }

    public Camera MainCamera { get; }
    public CameraRig Rig { get; }

    /// <summary>Takes a feature's side button, or a piece for the gameplay screen or the merge controls.</summary>
    public HudPieces Hud { get; } = new();

    public UnitPictures Pictures { get; } = new();

    /// <summary>The scene's root objects, dormant, in the order in which they are to come alive.</summary>
    public static IEnumerable<SceneObject> Build(IEnumerable<GameFeature> features)
    {
        var scene = new GameScene();
        foreach (var feature in features)
            feature.AddTo(scene);

        // The world comes last, so that its systems find everything else alive.
        return [.. scene._objects, scene._uiRoot, scene.BuildWorld()];
    }

    /// <summary>Adds an object that is there from the start.</summary>
    public SceneObject Add(SceneObject dormant)
    {
        _objects.Add(dormant);
        return dormant;
    }

    /// <summary>Adds a screen, made on its first request. Its root gets a canvas and a screen script if it has none.</summary>
    public void AddScreen(ScreenId id, Template<SceneObject> template) => _screens.Add(id, () =>
    {
        var root = Ordered(template(), DrawOrder.Of(id)).With(new SafeAreaFitter());
        return root.Find<ECSUIScreen>() ?? root.Add(new ECSUIScreen());
    });

    /// <summary>Has a screen that an earlier feature has added changed as it is made.</summary>
    public void AmendScreen(ScreenId id, Action<SceneObject> amend)
    {
        var template = _screens[id];
        _screens[id] = () =>
        {
            var screen = template();
            amend(screen.Object);
            return screen;
        };
    }

    /// <summary>Adds a piece of interface that is no screen, such as the curtain, at a <see cref="DrawOrder"/>.</summary>
    public SceneObject AddOverlay(SceneObject dormant, int order) => _uiRoot.AddChild(Ordered(dormant, order));

    /// <summary>Adds a camera of the rig that requests can switch to. The merge camera leads at first.</summary>
    public RigCamera AddCamera(int id, RigCamera camera)
    {
        camera.Enabled = id == CameraIds.Merge;
        Add(new SceneObject(Invariant($"Camera {id}")).With(camera));
        _cameras.Add(new CameraIDEntry(id, camera));
        return camera;
    }

    /// <summary>A camera that an earlier feature has added.</summary>
    public RigCamera CameraOf(int id) => _cameras.Single(entry => entry.ID == id).Camera;

    public void AddInstaller(AMonoInstaller installer) => _installers.Add(installer);

    public void AddProvider(ProviderOrder place, ISystemsProvider provider) => _providers.Add((place, provider));

    /// <summary>Offers a configuration record, or any shared object, to every system of the per-frame pass by its type.</summary>
    public T Inject<T>(T shared) where T : class
    {
        _sceneData.Inject(shared);
        return shared;
    }

    /// <summary>Gives an added object an entity that outlasts the levels, before the game's systems start.</summary>
    public void Bind(ViewElement view) => _sceneData.Bind(view);

    private static SceneObject Ordered(SceneObject root, int order)
    {
        (root.Find<Canvas>() ?? root.Add(new Canvas())).Order = order;
        return root;
    }

    private SceneObject BuildWorld()
    {
        var root = new SceneObject("World").With([.. _installers]);
        var screens = _screens.GroupBy(screen => screen.Key.Layer, screen => new ScreenIDEntry(screen.Key.ID, screen.Value));
        var collection = new ScreensCollection([.. screens.Select(layer => new ScreenCollectionLayer(layer.Key, [.. layer]))]);

        AddProvider(ProviderOrder.Screens, new UICoreSystemsProvider(_uiRoot.Transform, collection));
        AddProvider(ProviderOrder.Currency, new CurrencyProvider());
        AddProvider(ProviderOrder.Camera, new CameraUtilsProvider(new CameraBindings(_cameras)));
        AddProvider(ProviderOrder.Input, new UserInputSystems());
        AddProvider(ProviderOrder.Physics, new UPhysicsProvider());
        AddProvider(ProviderOrder.ViewHub, new ViewHubProvider());
        AddProvider(ProviderOrder.ViewHub, _sceneData);
        AddProvider(ProviderOrder.Utilities, new UtilsProvider(root.Add(new ApplicationFocusTracker())));

        return root.With(new EcsStartup
        {
            SceneContainer = root.Add(new SceneContainer { MonoInstallers = _installers }),
            SystemProviders = [.. _providers.OrderBy(entry => entry.Place).Select(entry => entry.Provider)],
        });
    }
}
