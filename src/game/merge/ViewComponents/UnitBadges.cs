using Zephrin.Engine.UI;

namespace Modules.MergeMechanic;

/// <summary>Shows a unit's level as one to three stars of its tier.</summary>
/// <param name="stars">One for each level, in order.</param>
public sealed class StarPanel(SceneObject root, IReadOnlyList<SceneObject> stars, int levelPerGrade = MergeUnit.LevelsPerTier)
{
    public void UpdateStarsAmount(int unitLevel)
    {
        var first = unitLevel - unitLevel % levelPerGrade;
        for (var star = 0; star < stars.Count; star++)
            stars[star].SetActive(star >= first && star <= unitLevel);
    }

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    public void Switch(bool value) => root.SetActive(value);
}

/// <summary>A unit's health bar.</summary>
public sealed class HitPointPanel(SceneObject root, Image mask)
{
    public void UpdateHitPointsAmount(float amount) => mask.FillAmount = amount;

    public void Switch(bool value) => root.SetActive(value);
}

/// <summary>Gives a unit its stars, its health bar, or both.</summary>
public sealed class StarPanelViewComponent : ViewComponent
{
    public StarPanel? StarPanel { get; init; }
    public HitPointPanel? HpPanel { get; init; }

    /// <summary>The share of health at which the bar appears.</summary>
    public float HpBarShowDelta { get; init; } = 0.7f;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        if (StarPanel is not null)
        {
            entity.Set(new MergeUnitStars(StarPanel));
            StarPanel.Show();
        }

        if (HpPanel is not null)
        {
            entity.Set(new MergeUnitHitPointsBar(HpPanel, HpBarShowDelta));
            HpPanel.Switch(false);
        }
    }
}
