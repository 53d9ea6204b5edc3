/*
 * Shows the group of levels that holds the current one as a row of icons, a group being as long as
 * the icon list. Showing the screen runs OnOpen, which raises the strip and puts the plain level
 * label away; Hide lowers the strip and refreshes that label.
 */
namespace Modules.Zephrin.Core;

/// <summary>The strip of the present group of levels, which gives way to the plain level label for the battle.</summary>
public sealed class ProgressionPanel : AUIEntity
{
    public required CurrentLevelPanel CurrentLevelPanel { get; init; }

    /// <summary>The strip.</summary>
    public required SceneObject Root { get; init; }
    public required IReadOnlyList<LevelIconBlock> LevelIcons { get; init; }

    /// <summary>The free lootbox that waits on the strip.</summary>
    public required SceneObject LootboxIcon { get; init; }

    public static ProgressStep GetProgression(int i, int currentLevel) =>
        i < currentLevel ? ProgressStep.Passed : i == currentLevel ? ProgressStep.Current : ProgressStep.Ahead;

    public override void Init(World world, Entity screen) => screen.Set(new ProgressionPanelView(this));

    public void OnOpen()
    {
        SwitchActive(true);
        UpdateProgressionPanel();
        CurrentLevelPanel.UpdateView("Next world");
        CurrentLevelPanel.Object.SetActive(false);
    }

    public void UpdateProgressionPanel()
    {
        // With 5 icons and a CurrentLevel of 7, place is 2 and firstNumber is 6, so the icons read
        // 6 to 10 and the third is current. An empty list would divide by zero here.
        var place = ProgressionInfo.CurrentLevel % LevelIcons.Count;
        var firstNumber = ProgressionInfo.CurrentLevel - place + 1;
        foreach (var (index, icon) in LevelIcons.Index())
        {
            icon.SetProgressStep(GetProgression(index, place));
            icon.UpdateLevelNumber(firstNumber + index);
        }
    }

    public void Hide()
    {
        SwitchActive(false);
        CurrentLevelPanel.UpdateView();
    }

    public void SwitchActive(bool shown) => Root.SetActive(shown);

    protected override void OnScreenShown() => OnOpen();
}
