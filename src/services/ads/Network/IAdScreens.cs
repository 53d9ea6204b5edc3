namespace UAds;

/// <summary>The looks of the stand-in network: each method builds a dormant object tree.</summary>
public interface IAdScreens
{
    SceneObject FullScreen(Advert advert);

    SceneObject View(AdFormat format, AdPosition position, Color background, Action onClick);

    /// <summary>A page of text that destroys itself when it is closed.</summary>
    SceneObject Debugger(string status);
}
