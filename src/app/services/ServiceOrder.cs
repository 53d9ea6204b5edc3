namespace Zephrin.App.Services;

/// <summary>The drawing order of what outside services show. As on a phone, all of it lies over the whole game.</summary>
internal static class ServiceOrder
{
    public const int Banner = 10_000;
    public const int Dialog = Banner + 1;
}
