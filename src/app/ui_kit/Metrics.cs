namespace Zephrin.App.UiKit;

/// <summary>The sizes of text, in logical pixels. The window usually shows half of that, so nothing is smaller.</summary>
public static class TextSize
{
    public const float Small = 34;
    public const float Body = 44;
    public const float Large = 58;
    public const float Title = 72;
    public const float Huge = 110;
}

/// <summary>The distances that all screens share, in logical pixels.</summary>
public static class Space
{
    public const float Tight = 10;
    public const float Gap = 24;
    public const float Wide = 44;

    /// <summary>Between a control and the side of the screen.</summary>
    public const float Edge = 24;

    /// <summary>The strip at the bottom that belongs to the banner advert.</summary>
    public const float Banner = 90;

    /// <summary>The strip at the top that belongs to the wallet and the menu button.</summary>
    public const float TopBar = 140;

    /// <summary>The width of what stands inside a popup.</summary>
    public const float PopupContent = 800;
}
