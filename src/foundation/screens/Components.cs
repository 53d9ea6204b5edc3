namespace Modules.UICoreECS;

/// <summary>Names a screen. A layer shows at most one of its screens.</summary>
public readonly record struct ScreenId(int Layer, int ID);

/// <summary>A request, on an entity of its own, to show a screen in place of the one that its layer shows.</summary>
public record struct ShowScreenTag(int Layer, int ID)
{
    /// <summary>The ID that only hides the layer's screen.</summary>
    public const int NoScreen = -100;
}

/// <summary>On the entity of each screen that has been made; it lasts as long as the world.</summary>
public record struct UIScreen(int Layer, int ID, bool Active, ECSUIScreen Screen)
{
    public void CustomReset()
    {
        Screen?.Object.Destroy();
        this = default;
    }
}

/// <summary>On a screen's entity from its showing until the screen manager's next run.</summary>
public struct ScreenUpdateTag;

/// <summary>One-frame, on an entity of its own: the screens have changed.</summary>
public struct UIUpdate;
