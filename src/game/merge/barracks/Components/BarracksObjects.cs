using Zephrin.Engine.Animation;

namespace Modules.MergeMechanic.Barracks;

/// <summary>The barracks as it stands beside the board.</summary>
public record struct BarraksPit(Animator? Animator = null, SceneObject? OnHoverParticles = null);

/// <summary>The icon that stands in for a unit while it is dragged over the barracks' list.</summary>
public record struct FloatingBarracksIcon(UnitLikeness UnitIcon);

/// <summary>On the barracks screen: its panel.</summary>
public record struct BarracksPanelView(BarracksPanel View);

/// <summary>On the barracks screen: the icons that it lacks must be made.</summary>
public struct UpdateBarracksPanelView;
