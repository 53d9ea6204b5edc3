/*
 * Runs the launch as a chain: services first, then the container and the sound, then a wait for
 * consent, a short title pause and the game scene. Initialize runs as a coroutine while OnFrame
 * polls, and _initialized is the signal between them. _loadStarted makes the last leg run once,
 * however many frames pass before the scene changes.
 */
using Modules.Root.ContainerComponentModel;
using UAds;
using UAnalytics;
using Zephrin.Engine.Sound;
using Zephrin.Services;

namespace Zephrin.App.Scenes;

/// <summary>Brings the application from its launch, through the services and the consent gate, to the game scene.</summary>
public sealed class AppStartup : Script
{
    private const float TitleSeconds = 0.87f;
    private const float LongestWaitForAdvert = 1.3f;

    private bool _initialized;
    private bool _loadStarted;

    public required IReadOnlyList<IServiceInitializer> ServicesToInitBeforeAppStartup { get; init; }
    public required MonoContainer AppContainer { get; init; }
    public required SoundBank SoundBank { get; init; }
    public required UAdsConfig UAdsConfig { get; init; }

    protected override void OnCreated()
    {
        // The social SDK starts on its own track: nothing below waits for it, and a failed start
        // is only logged.
        if (OutsideServices.Social.IsInitialized)
            OutsideServices.Social.ActivateApp();
        else
            OutsideServices.Social.Init(FBInitCallback);
    }

    protected override void OnStart() => Run(Initialize());

    protected override void OnFrame()
    {
        if (_initialized && (ConsentDialog.CanLoadGame || UAdsConfig.UseFakeAdsInEditor))
            InitCallback();
    }

    private static void FBInitCallback()
    {
        if (OutsideServices.Social.IsInitialized)
            OutsideServices.Social.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    private IEnumerable<Wait> Initialize()
    {
        yield return Wait.For(InitServices());
        AppContainer.Init();
        SoundManager.SetUp(SoundBank);
        // Set last, because OnFrame may begin loading the game as soon as it sees this.
        _initialized = true;
    }

    private IEnumerable<Wait> InitServices()
    {
        foreach (var service in ServicesToInitBeforeAppStartup)
        {
            // A service that is both kinds is awaited, as the asynchronous test comes first.
            // Services start one after another in list order, and each registers only after its
            // own start, before AppContainer.Init runs.
            if (service is IAsyncServiceInitializer awaited)
                yield return Wait.For(awaited.InitService());
            else if (service is ISyncServiceInitializer immediate)
                immediate.InitService();

            (service as IComponent)?.Register(AppContainer);
        }
    }

    private void InitCallback()
    {
        if (_loadStarted)
            return;

        _loadStarted = true;
        Log.Guard(UserSessionStatsTracker.SubmitAppStartedEvent);
        Run(Loader());
    }

    private static IEnumerable<Wait> Loader()
    {
        yield return Wait.Seconds(TitleSeconds);
        // Ends early once a rewarded advert is ready. With none, the title stays for about 0.87 +
        // 1.3 = 2.17 seconds in all.
        for (var start = Clock.Time; Clock.Time - start < LongestWaitForAdvert && !UAdsFacade.RewardedAvailable;)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        LoadGame();
    }

    private static void LoadGame() => SceneLoader.Load(SceneIndex.Game);
}
