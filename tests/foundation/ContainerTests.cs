/*
 * Checks how the dependency containers find components and in which order they inject and
 * initialise services. A lookup goes from a container on an object to the scene's and then to the
 * application's, while Init fills the [Inject] fields before it calls each service's own Init.
 * Greeter makes that order visible by recording the injected text when it is initialised.
 */
using Modules.Root.ContainerComponentModel;

namespace Zephrin.Foundation.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void A_lookup_climbs_from_an_object_through_the_scene_to_the_application()
    {
        using var host = new WorldHost();
        host.Start();
        // The scene container is set up first, so it is in place when the object's container looks
        // further up.
        Placed(new SceneContainer()).Init();
        var container = Placed(new MonoContainer());
        container.Init();
        container.Bind("first");
        container.Bind("second");

        Assert.Same(AppContainer.Require<WalletsFacade>(), container.Component<WalletsFacade>());
        Assert.Same(container.Object, container.Component<SceneObject>());
        // When a type is bound twice, the later binding answers.
        Assert.Equal("second", container.Component<string>());
        Assert.False(container.SafeGetComponent<Uri>(out _));
        Assert.Equal("System.Uri is not at container", Assert.Throws<InjectorException>(container.Component<Uri>).Message);
    }

    [Fact]
    public void Init_injects_before_it_initialises_and_is_repeated_only_after_a_failure()
    {
        var service = new Greeter();
        var container = new Container([new SOInstaller(service)]);

        // No string is bound yet, so injection fails and the service is not initialised. This
        // failure must not count as done, or the next Init would do nothing.
        Assert.Throws<InjectorException>(container.Init);
        container.Bind("hello");
        container.Init();
        container.Init();

        // One greeting after three calls shows that the successful Init was not repeated. Had
        // initialising come first, the list would hold a null.
        Assert.Equal(["hello"], service.Greetings);
    }

    [Fact]
    public void A_service_that_registers_before_the_installation_is_kept()
    {
        using var host = new TestHost();
        var container = Placed(new AppContainer());
        var service = new Greeter();

        // The service binds and registers itself before Init, which must still inject and
        // initialise it.
        service.Register(container);
        container.Bind("early");
        container.Init();

        Assert.Equal(["early"], service.Greetings);
    }

    private static T Placed<T>(T container) where T : Script => Stage.Spawn(new SceneObject("Container").Add(container));

    private sealed class Greeter : IComponent, IInitializable
    {
        [Inject] private readonly string _greeting = null!;

        public List<string> Greetings { get; } = [];

        public void Register(IContainer container)
        {
            container.Bind(this);
            container.RegisterInitializable(this);
        }

        public void Init() => Greetings.Add(_greeting);
    }
}
