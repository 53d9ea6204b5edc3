using Zephrin.App.Content;
using Zephrin.App.Services;
using Zephrin.App.Title;
using Zephrin.Engine.Storage;

namespace Zephrin.App;

/// <summary>The shipped application, as the window, the tests and the benchmarks all boot it.</summary>
public static class ZephrinApp
{
    /// <exception cref="StartupException">The content is invalid.</exception>
    public static AppDefinition Define(LaunchOptions options)
    {
        var content = new ContentLoader(new ContentFolder(options.ContentFolder));
        return new AppDefinition
        {
            StartupHooks = ServicesSetup.StartupHooks(content, options),
            Scenes = [new SceneDefinition("Startup", () => [TitleScreen.Build()])],
        };
    }
}
