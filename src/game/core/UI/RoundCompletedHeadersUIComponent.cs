namespace Modules.Zephrin.Core;

/// <summary>Shows the header for the level just won: of every five, the fourth has a boss and the fifth a castle.</summary>
public sealed class RoundCompletedHeadersUIComponent(SceneObject field, SceneObject boss, SceneObject castle) : AUIEntity
{
    public void OnShow()
    {
        // The win has already raised the level.
        var place = (ProgressionInfo.CurrentLevel - 1) % 5;
        field.SetActive(place < 3);
        boss.SetActive(place == 3);
        castle.SetActive(place == 4);
    }

    protected override void OnScreenShown() => OnShow();
}
