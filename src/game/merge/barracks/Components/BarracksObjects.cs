using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Barracks;

/// <summary>The barracks as it stands beside the board.</summary>
public record struct BarraksPit(Animator? Animator = null, SceneObject? OnHoverParticles = null);

/// <summary>The icon that stands in for a unit while it is dragged over the barracks' list.</summary>
public record struct FloatingBarracksIcon(Image UnitIcon);
