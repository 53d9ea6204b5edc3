namespace Modules.UICoreECS;

/// <summary>Asks the screen manager for a change, which it makes at its next run.</summary>
public static class ScreenRequests
{
    public static void Show(this World world, ScreenId screen) => world.Send(new ShowScreenTag(screen.Layer, screen.ID));

    /// <summary>Hides whichever screen the layer shows.</summary>
    public static void Hide(this World world, int layer) => world.Send(new ShowScreenTag(layer, ShowScreenTag.NoScreen));

    /// <summary>Whether the screen is the one that its layer shows now.</summary>
    public static bool IsShowing(this World world, ScreenId screen)
    {
        foreach (var entity in world.All<UIScreen>())
        {
            if (entity.Get<UIScreen>() is { Active: true } shown && new ScreenId(shown.Layer, shown.ID) == screen)
                return true;
        }

        return false;
    }
}
