namespace Zephrin.App;

/// <summary>The shipped application, as the window, the tests and the benchmarks all boot it.</summary>
public static class ZephrinApp
{
    public static AppDefinition Define(LaunchOptions options) => new();
}
