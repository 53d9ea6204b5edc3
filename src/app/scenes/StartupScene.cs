using Modules.Root.ContainerComponentModel;
using Modules.SoundService;
using Modules.VibroService;
using UAds;
using UAnalytics;
using Zephrin.App.Audio;
using Zephrin.App.Title;
using Zephrin.Engine.Sound;
using Zephrin.Services;

namespace Zephrin.App.Scenes;

/// <summary>The first scene: the title, and behind it the start of everything that outlives it.</summary>
internal static class StartupScene
{
    // One for the process: it never changes, and its clips keep their samples once made.
    private static readonly SoundBank Sounds = GameSounds.CreateBank();

    public static IEnumerable<SceneObject> Build()
    {
        var container = new SceneObject("App Container").Add(new AppContainer
        {
            SOInstallers = [new CurrencyInstaller(), new VibroSettingsInstaller(), new SoundsSettingsInstaller()],
        });

        var startup = new SceneObject("App Startup").With(new FPSLocker());
        startup.Add(new AppStartup
        {
            ServicesToInitBeforeAppStartup =
            [
                startup.Add(new FirebaseServiceInitializer(OutsideServices.Firebase)),
                startup.Add(new ProgressionInfoSaveDataLoader()),
            ],
            AppContainer = container,
            SoundBank = Sounds,
            UAdsConfig = UAdsFacade.Config,
        });

        return [TitleScreen.Build(), container.Object, startup];
    }
}
