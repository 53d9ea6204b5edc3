using Zephrin.Engine.UI;

namespace Modules.Zephrin.Combat.Components;

/// <summary>On a screen: the boss's health bar, and the level header whose place it takes during the fight.</summary>
public record struct BossHealthBar(SceneObject Root, SceneObject LevelHeader, Image Image);

/// <summary>On a screen: the text that announces a boss.</summary>
public record struct BossFightTextPanelView(BossFightTextPanel View);
